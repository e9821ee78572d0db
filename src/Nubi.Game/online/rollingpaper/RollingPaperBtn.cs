namespace Nubi.Game;

/// <summary>The home's way to the board. It waits off the edge and slides in once the devil lives here, until the awards are over.</summary>
public sealed class RollingPaperBtn : Component
{
    public const float SlideDistance = 400;

    public void OnClick() => UIAction.Click(this, RollingPaperMenuUI.SHOW);

    protected override void OnStarted()
    {
        if (!EventManager.Instance.IsDoneEvt(EventList.SHOW_DEVIL) || GameManager.Instance.GameData.roiilingPaper.awards_finished)
            return;
        Node.MoveXBy(SlideDistance, 1).Delayed(0.5f);
    }
}
