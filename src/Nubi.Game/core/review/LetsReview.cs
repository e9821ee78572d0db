namespace Nubi.Game;

/// <summary>The request to rate the game, which a line of the script can open: one way to the store's page, one way out.</summary>
public sealed class LetsReview : WindowScript
{
    public const string Path = "LetsReview";

    public void OnClickReview()
    {
        Utility.GoReview();
        OnClickClose();
    }

    // Both answers stand in the button row, below the frame's corner, where the base looks for a close button.
    protected override void AfterAwake()
    {
        winFrame.Child("Buttons/Review").Require<Button>().Clicked = OnClickReview;
        closeBtn = winFrame.Child("Buttons/Close").Require<Button>();
        closeBtn.Clicked = OnClickClose;
    }
}
