/*
 * Turns sticker records into nodes on a board. UpdateMyRoom takes the saved records of
 * stickerRoomName and makes the stickers respond to touch, while UpdateRoom draws a list it is
 * given. Both clear the board, find a template by the item id in the sid, and let SetSticker place
 * it from the pos text. Hiding, showing and removing find a node by its uid name and leave the
 * saved records alone.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>A sticker board. Its children are the placed stickers, each named by the uid of its item.</summary>
public sealed class StickerRoom : Component
{
    public const string TemplateFolder = "Stickers/";

    public StickerRoomName stickerRoomName;

    /// <summary>The stickers on the board now, leaving out those on their way out.</summary>
    public IEnumerable<Node> Placed => Node.Children.Where(child => !child.IsDoomed);

    /// <summary>Raised after the board was filled again or lost a sticker.</summary>
    public event Action? Changed;

    public void UpdateMyRoom()
    {
        Node.DestroyChildren();
        var bag = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        var count = 0;
        foreach (var record in StickerManager.Instance.GetStickers(stickerRoomName))
        {
            // A record without a template or with an unreadable placement is skipped and not
            // counted, but stays in the save.
            if (Template(record) is not { } template || SetSticker(template, record) is not { } placed)
                continue;
            // GetData may find no item; the sticker is still shown and counted, but a long touch
            // then opens no editor.
            placed.GetBelow<StickerObj>()?.Init(this, bag.GetData(record.GetUid()));
            count++;
        }

        AchManager.Instance.SendEvent(AchCondition.SET_STICKER, new AchParam(AchParamType.MAX, count));
        Changed?.Invoke();
    }

    /// <summary>Another player's board, to look at only.</summary>
    public void UpdateRoom(List<StickerDO> list)
    {
        Node.DestroyChildren();
        foreach (var record in list)
        {
            // StickerObj.Init is not called here, as it would bind touch and allow editing.
            if (Template(record) is { } template)
                SetSticker(template, record);
            else
                Log.Info("가지고 있지 않는 스티커입니다 : " + ItemIdOf(record));
        }

        Changed?.Invoke();
    }

    /// <summary>None when the placement cannot be read.</summary>
    public Node? SetSticker(Func<Node> template, StickerDO record)
    {
        // For example, "12,-40,15,80" gives position (12, -40), 15 degrees and scale 0.8. Without
        // the fourth part the scale is 1, and "12.5,0,0" is refused because each part must be a
        // whole number.
        var parts = record.pos.Split(',');
        if (parts.Length < 3 || !parts.All(IsWhole))
            return null;
        var (x, y, rot) = (Whole(parts[0]), Whole(parts[1]), Whole(parts[2]));
        var size = parts.Length > 3 ? Whole(parts[3]) : 100;
        if (size <= 0)
        {
            Log.Info("ERROR! 스티커 사이즈 0");
            size = 100;
        }

        var sticker = Node.Add(template());
        sticker.Name = record.GetUid();
        sticker.Position = new Vector2(x, y);
        sticker.Rotation = rot;
        sticker.Scale = new Vector2(size / 100f);
        return sticker;
    }

    /// <summary>
    /// A hidden sticker stays a child of the board, so ShowSticker can find it again.
    /// </summary>
    public void HideSticker(ItemData item) => Find(item)?.Active = false;

    public void ShowSticker(ItemData item) => Find(item)?.Active = true;

    /// <summary>
    /// Takes away only the node; the record goes through StickerManager.UnEquip. Changed is raised
    /// even if no sticker matched.
    /// </summary>
    public void RemoveSticker(ItemData item)
    {
        Find(item)?.Destroy();
        Changed?.Invoke();
    }

    public Node? Find(ItemData item) => Placed.FirstOrDefault(child => child.Name == item.uid);

    /// <summary>
    /// A sid of "12_345" gives the id "12" and the template "Stickers/12"; an id that is no whole
    /// number gives null.
    /// </summary>
    private static Func<Node>? Template(StickerDO record)
    {
        var id = ItemIdOf(record);
        return IsWhole(id) ? App.Current.Assets.Templates.Find(TemplateFolder + id) : null;
    }

    private static string ItemIdOf(StickerDO record) => record.sid.Split('_')[0];

    /// <summary>
    /// Uses the same style and culture as Whole, so text that passes here cannot make Whole throw.
    /// Spaces, decimals and numbers beyond the int range fail.
    /// </summary>
    private static bool IsWhole(string part) => int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static int Whole(string part) => int.Parse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
