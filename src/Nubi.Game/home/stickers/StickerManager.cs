using System.Globalization;

namespace Nubi.Game;

/// <summary>The player's placed stickers, kept in the save, and the scroll view of the board that is open.</summary>
public sealed class StickerManager : Singleton<StickerManager>
{
    public ScrollView? scrollRect;
    public StickerRoomName targetRoom;

    private static List<StickerDO> stickers => GameManager.Instance.GameData.stickers;

    /// <summary>The item's uid with "_" after its leading item id, as the board and the service know it.</summary>
    public static string GetSid(ItemData item)
    {
        var id = item.info_id.ToString(CultureInfo.InvariantCulture);
        var at = item.uid.IndexOf(id, StringComparison.Ordinal);
        return at < 0 ? $"{id}_{item.uid}" : item.uid.Insert(at + id.Length, "_");
    }

    public List<StickerDO> GetStickers(StickerRoomName room) => stickers.FindAll(sticker => sticker.room == (int)room);

    public bool HasSticker(string uid) => stickers.Exists(sticker => sticker.GetUid() == uid);

    /// <summary>Places or moves a sticker; the one saved last is drawn on top.</summary>
    public void Save(ItemData item, string sid, string pos)
    {
        var record = stickers.Find(sticker => sticker.GetUid() == item.uid) ?? new StickerDO { room = (int)StickerRoomName.Profile };
        stickers.Remove(record);
        (record.sid, record.pos) = (sid, pos);
        stickers.Add(record);
    }

    public void UnEquip(ItemData item)
    {
        if (stickers.Find(sticker => sticker.GetUid() == item.uid) is { } record)
            stickers.Remove(record);
    }

    public void StopScroll()
    {
        if (scrollRect == null)
            return;
        scrollRect.NormalizedPosition = Math.Clamp(scrollRect.NormalizedPosition, 0, 1);
        scrollRect.Enabled = false;
    }

    public void EnableScroll() => scrollRect?.Enabled = true;

    /// <summary>How far the board's content is scrolled down, in board units.</summary>
    public float GetScrollH()
    {
        if (scrollRect == null)
        {
            Log.Info("No ScrollRect");
            return 0;
        }

        return Math.Clamp(scrollRect.NormalizedPosition, 0, 1) * scrollRect.Range;
    }

    public void RegistScrollRect(ScrollView view) => scrollRect = view;

    public void SetRoom(StickerRoomName room) => targetRoom = room;
}
