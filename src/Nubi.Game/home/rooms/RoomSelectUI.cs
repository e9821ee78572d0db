namespace Nubi.Game;

/// <summary>The map of the home, opened behind a wipe. It is hidden when it closes, since it opens again.</summary>
public sealed class RoomSelectUI : UI
{
    public required Node tutorialBlocker;
    public required Node tutorialBlocker_hell;

    /// <summary>Lies over everything on the map but its close control; the first exploration switches it on.</summary>
    public required Node tutorialBlocker_close;

    public bool evt_ing;

    private bool isLeaving;

    // TODO: room map: roomChangeBtn, the door button whose shaking the Halloween steps pause.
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
        tutorialBlocker.Active = false;
        // TODO: room chapter: show it while Quest_room.NotGoLivingRoom().
    }

    public void ChkTutorial_hell()
    {
        tutorialBlocker_hell.Active = false;
        // TODO: free-sketch chapter: show it while Quest_freeSketch.NotGoHell().
    }

    public void ChkEvt_hw()
    {
        // TODO: Halloween: the kid's three visits, Evt_hw_1 to Evt_hw_3, each after its flag's predecessor.
    }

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
