using System.Globalization;
namespace Nubi.Game;

/// <summary>The first picture of her own, on a blank canvas, and the first visit to hell's market, where she takes a pen name.</summary>
public sealed class Quest_freeSketch : DesignQuest
{
    public override int GetProcessMax() => 5;

    /// <summary>The first market visit is due: the map points to the gate.</summary>
    public bool NotGoHell() => IsDoneProcess(3) && !IsDoneProcess(4);

    public override bool OnScene()
    {
        var scenes = SceneController.Instance;
        if (scenes.IsCurrentScene_COLORING())
        {
            if (IsDoneProcess(0) && !IsDoneProcess(1) && CRManager.Instance.IsCustomCR())
                Talk("tutorial_free_sketch", () => DoProcess(1));
        }
        else if (scenes.IsCurrentScene_MARKET())
        {
            if (!IsDoneProcess(4))
                Talk("hell_market", SignUpAsAnswered);
        }
        else if (scenes.IsCurrentScene_MAIN())
        {
            if (IsDoneProcess(0))
            {
                Log.Info("ChkCRDone()! = " + targetCR.id.ToString(CultureInfo.InvariantCulture));
                ChkCRDone(targetCR, 2);
            }
            AfterCREvent();
        }
        else
            return false;
        return true;
    }

    // Only once he has handed the canvas over: one bought and painted before is appraised as usual.
    public override bool IsQuestCR() => IsDoneProcess(0) && IsCurrentCR(targetCR);

    public override bool OnCompleteCR() => Painted(2);

    public override bool AfterCREvent()
    {
        if (!IsDoneProcess(2) || IsDoneProcess(3))
            return false;
        Talk("free_sketch_doneCR", () =>
        {
            DoProcess(3);
            Events.DoneEvt(EventList.HELL_MARKET);
        });
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        if (obj.GetId() != EventObjectId.DEVIL || IsDoneProcess(0))
            return false;
        Talk("free_sketch_getCR", () =>
        {
            DoProcess(0);
            GetSketch(targetCR);
        });
        return true;
    }

    public override bool ChkAlert()
    {
        if (!IsDoneProcess(0))
        {
            Light(EventObjectId.DEVIL);
            return true;
        }

        if (!IsDoneProcess(3))
            return false;
        if (InRoom(RoomName.MAIN))
            Light(EventObjectId.ROOM_CHANGE);
        return true;
    }

    public override bool OnQuestOver() => StartNext(QuestList.JOE_2);

    // The service refuses a name that is blank or too long, so such a name is asked for again. The visit counts once the
    // service has the name: a sign-up that failed, or was cut short by quitting, is asked for again on the next visit.
    private void SignUpAsAnswered()
    {
        var market = MarketManager.Instance;
        var nick = DialogueManager.Instance.answers.GetValueOrDefault("name", "").Trim();
        if (nick.Length == 0 || nick.Length > MarketManager.LONGEST_NAME)
        {
            Talk(nick.Length == 0 ? "too_short_nickname" : "too_long_nickname", () => Talk("hell_market_name", SignUpAsAnswered));
            return;
        }

        Talk("hell_market_welcome", () => market.SignUp(nick, ok =>
        {
            if (ok)
                DoProcess(4);
        }));
    }
}
