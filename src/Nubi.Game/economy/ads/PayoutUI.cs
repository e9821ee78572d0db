namespace Nubi.Game;

/// <summary>A window that pays once, plainly or doubled by a video, however it is left.</summary>
public abstract class PayoutUI : UI
{
    protected bool IsPaid { get; private set; }

    /// <summary>Shows the video: watched to the end it pays <paramref name="doubled"/>, otherwise <paramref name="plain"/>.</summary>
    protected void OfferVideo(AdManager.OnVideoComplete doubled, AdManager.OnVideoFailed plain)
    {
        if (IsPaid || IsClosing)
            return;
        GameManager.Instance.AdMgr.ShowRewardedVideo(doubled, plain);
    }

    // A video that ends after a second press, or after the window began to close, must not pay again.
    protected bool BeginPay()
    {
        if (IsPaid || IsClosing)
            return false;
        IsPaid = true;
        return true;
    }
}
