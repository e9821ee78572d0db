/*
 * Fills its list with the logs whose fromid is empty.
 */
namespace Nubi.Game;

public sealed class GiftLogSlotContainerUI_sent : GiftLogSlotContainerUI
{
    public override void Init() => Init(GiftManager.Instance.GetGifts_sent());
}
