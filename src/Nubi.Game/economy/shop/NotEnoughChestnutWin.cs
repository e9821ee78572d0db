/*
 * Says that chestnuts are short and leads to the cash shop; it is also the base of the candy
 * window.
 */
namespace Nubi.Game;

public class NotEnoughChestnutWin : UI
{
    public const string Path = "Shop/NotEnoughChestnutWin";

    public static void SHOW() => LOAD<NotEnoughChestnutWin>(Path).Init();

    public override void Init() => SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);

    public virtual void OnClick() => NotEnough.GoCashShop();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Binding the virtual method lets a subclass change the action without wiring again.
        winFrame.Child("Buttons/GoShop").Require<Button>().Clicked = OnClick;
    }
}
