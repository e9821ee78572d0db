/*
 * Says that coins are short and offers the cash shop, since its text proposes turning 더덕 into
 * coins.
 */
namespace Nubi.Game;

public sealed class NotEnoughGoldWin : WindowScript
{
    public const string Path = "Shop/NotEnoughGoldWin";

    public static void Show() => GameManager.Instance.ObjMgr.ShowWindow<NotEnoughGoldWin>(Path).Init();

    public void Init() => NotEnough.Init(winFrame);

    public void OnClickGoGold() => NotEnough.GoCashShop();

    protected override void AfterAwake() => winFrame.Child("Buttons/GoShop").Require<Button>().Clicked = OnClickGoGold;
}
