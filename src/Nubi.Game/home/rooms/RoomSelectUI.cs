namespace Nubi.Game;

/// <summary>The map of the home, opened behind a wipe. It is hidden when it closes, since it opens again.</summary>
public sealed class RoomSelectUI : UI
{
    public required Node tutorialBlocker;
    public required Node tutorialBlocker_hell;

    /// <summary>Lies over everything on the map but its close control; the first exploration switches it on.</summary>
    public required Node tutorialBlocker_close;

    public bool evt_ing;

    /// <summary>The Halloween kid, who waits by the house while one of his visits is due.</summary>
    public Node? hw_kid;

    private bool isLeaving;

    /// <summary>The door of the top menu, found when first needed: it lives in the display, not on the map.</summary>
    public RoomChangeBtn? roomChangeBtn;

    public override void Init()
    {
        isLeaving = false;
        SoundManager.Instance.SoundPlay(SoundInfo.WALKING_STEP);
        SoundManager.Instance.PlayBGM(MusicInfo.MAP);
        ChkTutorial_livingRoom();
        ChkTutorial_hell();
        ChkEvt_hw();
        RoomsManager.Instance.HideAllRooms();
    }

    public void ChkTutorial_livingRoom()
    {
        tutorialBlocker.Active = QuestManager.Instance.GetCurrentQuest() is Quest_room room && room.NotGoLivingRoom();
    }

    public void ChkTutorial_hell()
    {
        tutorialBlocker_hell.Active = QuestManager.Instance.GetCurrentQuest() is Quest_freeSketch sketch && sketch.NotGoHell();
    }

    public void ChkEvt_hw()
    {
        var events = EventManager.Instance;
        hw_kid?.Active = events.IsDoneEvt(EventList.HW_START) && !events.IsDoneEvt(EventList.HW_3);
        if (events.IsDoneEvt(EventList.HW_START) && !events.IsDoneEvt(EventList.HW_1))
            Run(Evt_hw_1());
        else if (events.IsDoneEvt(EventList.HW_1) && !events.IsDoneEvt(EventList.HW_2))
            Run(Evt_hw_2());
        else if (events.IsDoneEvt(EventList.HW_2) && !events.IsDoneEvt(EventList.HW_3))
            Run(Evt_hw_3());
    }

    public IEnumerable<Wait> Evt_hw_1() => KidVisits(EventList.HW_1, "halloween_kid_1", 0.5f);

    public IEnumerable<Wait> Evt_hw_2() => KidVisits(EventList.HW_2, "halloween_kid_2", 0.5f);

    public IEnumerable<Wait> Evt_hw_3() => KidVisits(EventList.HW_3, "halloween_kid_3", 1);

    public void OnClick(RoomName roomName)
    {
        OnClickClose();
        RoomsManager.Instance.ChangeRoom(roomName);
    }

    public override void OnClickClose()
    {
        // A second press before the wipe covers the screen would close it, and tell the quests, twice.
        if (isLeaving || IsClosing)
            return;
        isLeaving = true;
        SceneController.Instance.cut_right.FadeInOut(() =>
        {
            Close(noAnimation: false);
            RoomsManager.Instance.ShowCurrentRooms();
            QuestManager.Instance.OnRoomEvent();
        });
    }

    public void OnCloseBackToMainBG() => SoundManager.PLAY_MAIN_BGM();

    public void OnClickBanner() => Utility.GoCafe();

    // The second talk is still to come as the map closes; only its end marks the visit.
    private IEnumerable<Wait> KidVisits(int flag, string talk, float delay)
    {
        var door = roomChangeBtn ??= UIManager.Instance.hUD?.Node.GetBelow<RoomChangeBtn>();
        evt_ing = true;
        door?.pauseShaking = true;
        DialogueManager.Instance.Begin(delay, talk, () => evt_ing = false);
        while (evt_ing)
            yield return Wait.NextFrame;
        DialogueManager.Instance.Begin(1, $"{talk}_1", () =>
        {
            EventManager.Instance.DoneEvt(flag);
            door?.pauseShaking = false;
        });
        OnClickClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        tutorialBlocker_close.Active = false;

        // Only a room change plays the home tune by itself; the close control brings it back too.
        closeBtn?.Clicked = () =>
        {
            OnCloseBackToMainBG();
            OnClickClose();
        };
    }
}
