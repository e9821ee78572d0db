namespace Nubi.Game;

/// <summary>
/// A frame on the wall that shows one of the player's finished designs. A short touch does nothing; the first picture is
/// chosen when the frame is put up, and it stays with the frame while the frame is put away.
/// </summary>
public sealed class PicFrame : ClickableInteObj, IPicFrame
{
    private const float PopDelay = 0.3f, PopSeconds = 0.2f;

    public required Image pic;

    private static List<PicFrameData> records => GameManager.Instance.GameData.picFrames;

    public PicFrameData picData
    {
        get
        {
            var uid = interiorData?.uid ?? "";
            if (records.Find(record => record.uid == uid) is { } found)
                return found;
            var added = new PicFrameData { uid = uid };
            records.Add(added);
            return added;
        }
    }

    public bool HasPic() => !string.IsNullOrEmpty(picData.uid_cr);

    public override void Init(InteriorData record)
    {
        base.Init(record);
        if (Node.GetBelow<Selectable>() is { } touch)
            touch.Tapped = null;
        UpdatePic();
    }

    public void UpdatePic()
    {
        if (!HasPic())
            return;
        pic.Node.Active = true;
        if (InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetData(picData.uid_cr) is not { } item)
        {
            Log.Error("Error:pic data null");
            return;
        }

        pic.Sprite = item.info is CRInfo design ? design.GetPic_full(item) : item.info?.GetIcon();
    }

    public void SetPic(ItemData item)
    {
        picData.uid_cr = item.uid;
        UpdatePic();

        // The squeeze of the tap that opened the chooser may still be playing; the pop grows to the frame's rest size.
        Node.CompleteTweens();
        var scale = Node.Scale;
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(scale, PopSeconds).Delayed(PopDelay).Eased(Ease.OutBounce);
    }

    public override void ActionClick() => PicFrameWin.SHOW(this);
}
