/*
 * Sells ideas for cash through a short staged scene. OnClickYes checks the cash and starts the
 * Thunder routine, which swaps the offer for the scene and waits until OnClickStartThunder sets
 * isNext. The stages then follow by time, and the payment and the ideas are booked together at the
 * last one.
 */
namespace Nubi.Game;

/// <summary>Buys a thousand ideas: a storm cloud over the heroine's head, and a flash.</summary>
public sealed class GetIdeaThunerWin : UI
{
    public const string Path = "Nubi/GetIdeaThunerWin";
    public const int PRICE = 120;
    public const int IDEAS = 1000;

    public required Label cost_tx;
    public required Node processUI;
    public required Node nubi;
    public required Node cloud;
    public required Node beforeT;
    public required Node ingT;
    public required Node endT;
    public required Image bg_img;
    public bool isNext;

    private bool isStarted;

    public static void SHOW()
    {
        LOAD<GetIdeaThunerWin>(Path).Init();
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
    }

    public void OnClickYes()
    {
        if (isStarted || IsClosing)
            return;
        // Tested before isStarted is set, so a player short of cash can press again later.
        if (GameManager.Instance.GameData.cash < PRICE)
        {
            SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
            // An existing shop window shows the message itself; otherwise a separate window does.
            if (ShopManager.Instance.shopUI is { } shop)
                shop.Show_NotEnoughCash();
            else
                NotEnoughCashWin.Show();
            return;
        }

        isStarted = true;
        SoundManager.PLAY_CLICK();
        Run(Thunder());
    }

    public void OnClickStartThunder() => isNext = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        processUI.Active = false;
        cost_tx.Text = $"{PRICE}";
    }

    private IEnumerable<Wait> Thunder()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_CLICK_FINISH);
        winFrame.Active = false;
        processUI.Active = true;
        // Cleared just before the wait, so only a press made from here on starts the storm.
        isNext = false;
        yield return Wait.Until(() => isNext);

        cloud.Active = true;
        beforeT.Active = false;
        yield return Wait.Seconds(2.5f);

        cloud.Active = nubi.Active = false;
        ingT.Active = true;
        var blink = bg_img.ColorTo(Color.Black, 0.2f).Looped(Tween.Forever);
        SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_ZING);
        yield return Wait.Seconds(3);

        // The blink loops without end, so it has to be killed before white is set or it would go
        // on changing the colour.
        blink.Kill();
        bg_img.Color = Color.White;
        ingT.Active = false;
        endT.Active = true;

        // The price was looked at when Yes was pressed; it is taken only now that the ideas come.
        GameManager.Instance.GameData.cash -= PRICE;
        GameManager.Instance.GameData.nubi.idea += IDEAS;
        SoundManager.Instance.SoundPlay(SoundInfo.UPGRADE);
    }
}
