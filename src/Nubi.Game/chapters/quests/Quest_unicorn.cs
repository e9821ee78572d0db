namespace Nubi.Game;

/// <summary>The devil is carried off by a unicorn; the family is asked, hell wants a picture, and she draws the wanted poster.</summary>
public sealed class Quest_unicorn : DesignQuest
{
    public int nextQuest = -1;

    public override int GetProcessMax() => 5;

    /// <summary>Whether she is still asking around for him.</summary>
    public bool IsSearching() => IsCurrentProcess(1);

    public override bool OnClickObj(IEventObject obj)
    {
        var who = obj.GetId();
        if (IsCurrentProcess(0) && who == EventObjectId.DEVIL)
        {
            MainRoom?.AppearUnicorn();
            return true;
        }

        if (IsSearching() && Witness(who) is { } talk)
        {
            Talk(talk);
            return true;
        }

        if (!IsCurrentProcess(4) || who != EventObjectId.NUBI)
            return false;
        Talk("end_montage", GoNextProcess);
        return true;
    }

    public override bool OnScene()
    {
        var scenes = SceneController.Instance;
        if (scenes.IsCurrentScene_MARKET())
        {
            if (IsSearching())
                Talk("devil_kn_hell", GoNextProcess);
        }
        else if (scenes.IsCurrentScene_COLORING())
        {
            if (IsCurrentProcess(3) && IsCurrentCR(targetCR))
                Talk("tutorial_montage");
        }
        else if (scenes.IsCurrentScene_MAIN())
        {
            if (IsCurrentProcess(2))
                Talk("start_montage", HandOverPoster);
        }
        else
        {
            return false;
        }

        return true;
    }

    public override bool OnCompleteCR() => IsDoneProcess(2) && Painted(3);

    public override bool ChkAlert()
    {
        if (IsCurrentProcess(0))
            Light(EventObjectId.DEVIL);
        else if (IsSearching())
            Light(EventObjectId.NUBI, EventObjectId.DEVIL_DEBRIS, EventObjectId.MOM, EventObjectId.DOG, EventObjectId.JOE);
        else if (IsCurrentProcess(4))
            Light(EventObjectId.NUBI);
        else
            return false;
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);

    // A player who holds the poster already paints the one she has, and one who has painted it is done with it.
    private void HandOverPoster()
    {
        if (!targetCR.IsInInventory())
            GetSketch(targetCR);
        DoProcess(2);
        ChkCRDone(targetCR, 3);
    }

    private static string? Witness(EventObjectId who) => who switch
    {
        EventObjectId.NUBI => "devil_kn_nubi",
        EventObjectId.MOM => "devil_kn_mom",
        EventObjectId.JOE => "devil_kn_joe",
        EventObjectId.DOG => "devil_kn_dog",
        _ => null,
    };
}
