/*
 * Reuses the chestnut window's button wiring but explains how to get candy.
 */
namespace Nubi.Game;

public sealed class NotEnoughHwCandyWin : NotEnoughChestnutWin
{
    public new const string Path = "Shop/NotEnoughHwCandyWin";

    public static new void SHOW() => LOAD<NotEnoughHwCandyWin>(Path).Init();

    public override void OnClick()
    {
        // Closing comes first, or it would take the message too.
        Messages.instance.CloseAllWin();
        MessageWin.Show("사탕 얻는 법!!\n\n1. 매일 햄부상 상점에 가서 받을 수 있어요\n2.햄게임을 해도 얻을 수 있어요");
    }
}
