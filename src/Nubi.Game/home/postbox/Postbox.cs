namespace Nubi.Game;

/// <summary>The home's postbox: its badge counts what waits in it, and a tap opens the new gift, or else the log.</summary>
public sealed class Postbox : Component
{
    public const float CheckSeconds = 0.5f;

    public required Node talkBox;
    public required Label talkBox_tx;
    public required Node body;

    protected override void OnEnabled() => Run(Watch());

    public void OnClick()
    {
        SoundManager.PLAY_CLICK();
        UIAction.Click(body, () =>
        {
            if (GiftManager.Instance.GetGiftCount() > 0)
                GiftUI.SHOW();
            else
                GiftLogUI.SHOW();
        });
    }

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            var count = GiftManager.Instance.GetGiftCount() + GiftManager.Instance.GetTakesCount();
            talkBox.Active = count > 0;
            if (count > 0)
                talkBox_tx.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
