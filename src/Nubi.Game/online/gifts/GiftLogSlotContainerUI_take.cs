/*
 * Fills its list with the logs that name a sender.
 */
namespace Nubi.Game;

public sealed class GiftLogSlotContainerUI_take : GiftLogSlotContainerUI
{
    public override void Init() => Init(GiftManager.Instance.GetGifts_takes());
}
