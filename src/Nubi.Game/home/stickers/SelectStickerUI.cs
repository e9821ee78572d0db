/*
 * Offers the stickers that are owned but not placed, and passes the chosen one to StickerModUI.
 * SHOW loads the window and must give it the board through Init, since a selection without a board
 * is ignored.
 */
namespace Nubi.Game;

/// <summary>Picks an owned sticker that is not on the board yet, to place it.</summary>
public sealed class SelectStickerUI : SlotContainerUI
{
    public const string Path = "Sticker/SelectStickerUI";

    public StickerRoom? room;
    public Node? empty;

    public static SelectStickerUI SHOW(StickerRoom board)
    {
        var window = LOAD<SelectStickerUI>(Path);
        window.Init(board);
        return window;
    }

    /// <summary>
    /// Compares by uid, so a second copy of a placed sticker is still offered if its uid differs.
    /// </summary>
    public static List<ItemData> GetFreeStickers() =>
        InventoryManager.Instance.GetInventory(InventoryNames.MAIN)
            .GetDatas(item => item.info is StickerItem && !StickerManager.Instance.HasSticker(item.uid));

    public void Init(StickerRoom board)
    {
        room = board;
        Init(GetFreeStickers());
        empty?.Active = list.Count == 0;
    }

    public void OnSelectSticker(StickerSlotUI slot)
    {
        // The IsClosing test keeps a second tap during the closing from opening another editor.
        if (IsClosing || room == null || slot.GetData() is not { } item)
            return;
        Close(noAnimation: false);
        // Null stands for the placed sticker, as there is none yet; StickerObj passes itself here.
        StickerModUI.SHOW(room, item, null);
    }
}
