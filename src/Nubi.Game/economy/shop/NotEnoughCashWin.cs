/*
 * Says that cash is short and offers the cash shop; NotEnough does the work shared with the gold
 * window.
 */
namespace Nubi.Game;

public sealed class NotEnoughCashWin : WindowScript
{
    public const string Path = "Shop/NotEnoughCashWin";

    public static void Show() => GameManager.Instance.ObjMgr.ShowWindow<NotEnoughCashWin>(Path).Init();

    public void Init() => NotEnough.Init(winFrame);

    public void OnClickGoCash() => NotEnough.GoCashShop();

    /// <summary>
    /// The path must match the button's name in NotEnoughTemplates.
    /// </summary>
    protected override void AfterAwake() => winFrame.Child("Buttons/GoShop").Require<Button>().Clicked = OnClickGoCash;
}
