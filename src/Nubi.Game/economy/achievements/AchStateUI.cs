/*
 * While the button is enabled, Watch asks AchManager every half second whether a reward waits and
 * shows or hides the alert mark to match. A tap opens the achievement window.
 */
namespace Nubi.Game;

/// <summary>The achievement button of the home's menu. Its mark lights while a reward waits to be collected.</summary>
public sealed class AchStateUI : EventObject
{
    private Routine? watching;

    /// <summary>
    /// Searched for at first use and then kept; a missing window throws.
    /// </summary>
    public AchUI achUI => field ??= Messages.instance.Node.GetBelow<AchUI>()
        ?? throw new InvalidOperationException("The scene has no achievement window.");

    protected override void OnEnabled()
    {
        base.OnEnabled();
        watching ??= Run(Watch());
    }

    /// <summary>
    /// Cleared so that the next OnEnabled starts Watch again.
    /// </summary>
    protected override void OnDisabled() => watching = null;

    protected override void ClickSound() => SoundManager.Instance.PlayEffect(EffectInfo.CLICK);

    protected override void AfterOnClick()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        achUI.Show();
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            if (AchManager.Instance.HasReadyToReward())
                ShowAlert();
            else
                HideAlert();
            yield return Wait.Seconds(0.5f);
        }
    }
}
