namespace Nubi.Game;

/// <summary>
/// A notice that fades in, scrolls its text through from the right and slides up out of sight. A new notice cuts the one before
/// short, so that the bar always comes back to its place.
/// </summary>
public sealed class EmergencyBar : Component
{
    private const float Speed = 150;
    private const float Slide = 100;

    /// <summary>The bar itself, which fades and slides; its own node only shows and hides it.</summary>
    public required Node canvasGroup;

    public required Label msg_tx;
    public string msg = "";

    private float restY;

    public void Show(string msg)
    {
        Hide();
        Node.Active = true;
        this.msg = msg;
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.5f).Delayed(1).Then(Scroll);
    }

    protected override void OnCreated() => restY = canvasGroup.Y;

    private void Scroll()
    {
        msg_tx.Text = msg;
        var end = msg.Length * -20f - 700;
        msg_tx.Node.MoveX(end, MathF.Abs(end - msg_tx.Node.X) / Speed).Eased(Ease.Linear).Then(SlideAway);
    }

    private void SlideAway() => canvasGroup.MoveYBy(Slide, 0.3f).Delayed(0.5f).Then(Hide);

    private void Hide()
    {
        canvasGroup.KillTweens();
        msg_tx.Node.KillTweens();
        canvasGroup.Y = restY;
        msg_tx.Node.X = 0;
        msg_tx.Text = "";
        Node.Active = false;
    }
}
