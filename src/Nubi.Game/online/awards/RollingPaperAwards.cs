namespace Nubi.Game;

/// <summary>The ceremony's director: it walks the player in, runs the show, and sends everybody home.</summary>
public sealed partial class RollingPaperAwards : Singleton<RollingPaperAwards>
{
    public required Node loadingCanvas;
    public required FieldCamera cam;
    public required Node joystickView;
    public required Node mc;
    public required Node mc_gone;
    public required Node mc_come;
    public required Animator mc_anim;
    public required Node dansang;
    public required Node nubi_winner;
    public required Node nubi_winner_gone;
    public required Node nz_real;
    public required Nubi_guitar nz_guitar;
    public required awards.Player player;
    public required ChairObj chair;
    public required InteractObj platform_target;
    public required Node talksObj;
    public required RewardWinCaller rewardWinCaller;
    public required AwardedPics awardedPics;
    public required Label descMsg_tx;
    // Clear, so that the award held up stays bright while the host talks over it.
    public Color dialogueSheetClr = Color.Clear;

    public Color dialogueSheetClr_old;
    public InteractObj? currentInteractObj;
    public bool isTalking;
    public bool isWaitingEvent;

    private static GameData data => GameManager.Instance.GameData;

    public bool IsPlayedAlreay() => data.roiilingPaper.awards_finished;

    public void ShowInteractiveBtn(InteractObj target)
    {
        if (currentInteractObj != null && currentInteractObj != target)
            currentInteractObj.interactBtn.Active = false;
        currentInteractObj = target;
        target.interactBtn.Active = true;
        Describe(target.alertMsg);
    }

    public void HideInteractiveBtn()
    {
        currentInteractObj?.interactBtn.Active = false;
        currentInteractObj = null;
        Describe("");
    }

    public void OnClickInteractiveBtn()
    {
        SoundManager.PLAY_CLICK();
        currentInteractObj?.Interact();
    }

    /// <summary>The player has used the target the ceremony was waiting for.</summary>
    public void BeginEvent()
    {
        StopMove();
        isWaitingEvent = false;
    }

    public void BeginMove()
    {
        joystickView.Active = true;
        cam.BeginFollow(player.Node);
    }

    public void StopMove()
    {
        joystickView.Active = false;
        cam.StopFollow();
    }

    protected override void OnStarted() => Run(Ceremony());

    // The line sits on a pill of its own, which goes with it.
    private void Describe(string text)
    {
        descMsg_tx.Text = text;
        descMsg_tx.Node.Parent?.Active = text.Length > 0;
    }
}
