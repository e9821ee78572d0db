/*
 * Offers the coloring skills in a pop-up that shows 1.5 seconds after the screen is enabled, if
 * the first skill event is ready. Both buttons slide it away; OK also opens the skills, or starts
 * that first event if it isn't done yet.
 */
namespace Nubi.Game;

/// <summary>The pop-up on the computer screen that points to the coloring skills, once the devil has moved in.</summary>
public sealed class SkillAd_ui : Component
{
    public required Node container;
    public required Node win;

    private bool isClosing;

    public void OnClickClose()
    {
        if (isClosing || !container.Active)
            return;
        isClosing = true;
        // The slide moves the window itself, so its place is kept and restored once the container
        // is hidden, ready for the next showing.
        var home = win.Y;
        win.MoveYBy(-400, 0.5f).Then(() =>
        {
            container.Active = false;
            win.Y = home;
            isClosing = false;
        });
    }

    public void OnClickOK()
    {
        if (isClosing || !container.Active)
            return;
        OnClickClose();
        if (SkillManager.Instance.IsDoneFirstSkillEvt())
            SkillUI.SHOW();
        else
            SkillManager.Instance.FirstClickEvt();
    }

    protected override void OnEnabled()
    {
        container.Active = false;
        if (SkillManager.Instance.IsReadyFirstSkillEvt())
            Run(Appear());
    }

    private IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(1.5f);
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
        container.Active = true;
    }
}
