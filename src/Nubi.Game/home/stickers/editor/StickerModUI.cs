namespace Nubi.Game;

/// <summary>
/// Places, moves, sizes and turns one sticker. The sticker on the board hides while a copy is carried over it; OK keeps the
/// copy's place and sends it, closing leaves the board as it was.
/// </summary>
public sealed class StickerModUI : UI
{
    public const string Path = "Sticker/StickerModUI";

    public required Node dragArea;
    public required StickerDragger dragger;
    public required StickerResize resizer;
    public required StickerRotate rotater;
    public required Node unequipBtn;
    public required Image icon;
    public required Label title;
    public ItemData? data;
    public StickerRoom? room;

    private bool sending, closed;

    public static StickerModUI SHOW(StickerRoom board, ItemData item, StickerObj? placed)
    {
        var window = LOAD<StickerModUI>(Path);
        window.Open(board, item, placed);
        return window;
    }

    public void Open(StickerRoom board, ItemData item, StickerObj? placed)
    {
        (room, data) = (board, item);
        (icon.Sprite, title.Text) = (item.GetIcon(), item.GetName());
        board.HideSticker(item);
        var scrolled = StickerManager.Instance.GetScrollH();
        PlaceDragArea(board, scrolled);
        unequipBtn.Active = placed != null;
        var proxy = dragger.Node;
        if (placed == null)
            (proxy.Position, proxy.Rotation, proxy.Scale) = (Vector2.Zero, 0, Vector2.One);
        else
        {
            var sticker = placed.Node;
            (proxy.Position, proxy.Rotation, proxy.Scale) = (sticker.Position + new Vector2(0, scrolled), sticker.Rotation, sticker.Scale);
            rotater.Set(Cut(Angle(sticker.Rotation)));
            resizer.Set(Cut(sticker.Scale.X * 100));
        }

        dragger.BeginDragging(item);
        StickerManager.Instance.StopScroll();
    }

    /// <summary>The placement of the carried copy on the board: x, y, degrees and percent.</summary>
    public string GetPos()
    {
        dragger.Settle();
        var proxy = dragger.Node;
        var y = proxy.Y - StickerManager.Instance.GetScrollH();
        return string.Join(",", Cut(proxy.X), Cut(y), Cut(Angle(proxy.Rotation)), Cut(proxy.Scale.X * 100));
    }

    public void OnClickOK()
    {
        if (sending || closed || room == null || data == null)
            return;
        var (sid, pos) = (StickerManager.GetSid(data), GetPos());
        StickerManager.Instance.Save(data, sid, pos);
        room.UpdateMyRoom();
        room.HideSticker(data);
        Send(done => MarketManager.Instance.server.UpdateMySticker(sid, pos, done));
    }

    public void OnClickUnEquip()
    {
        if (sending || closed || room == null || data == null)
            return;
        StickerManager.Instance.UnEquip(data);
        room.RemoveSticker(data);
        Send(done => MarketManager.Instance.server.DeleteMySticker(StickerManager.GetSid(data), done));
    }

    // On a failure the editor stays for another try; the board has changed already.
    public void OnUploadComplete(bool ok)
    {
        sending = false;
        if (ok)
            OnClickClose();
    }

    public override void OnClickClose()
    {
        if (closed)
            return;
        closed = true;
        dragger.EndDragging();
        Close(noAnimation: true);
        if (data != null)
            room?.ShowSticker(data);
        StickerManager.Instance.EnableScroll();
    }

    private void Send(Action<MarketServer.ConfirmCompletion> request)
    {
        sending = true;
        request(OnUploadComplete);
    }

    // The area has the board's origin as it lies unscrolled, and lets the copy go anywhere in the board's view.
    private void PlaceDragArea(StickerRoom board, float scrolled)
    {
        dragArea.Position = dragArea.Parent!.FromScreen(board.Node.ToScreen(new Vector2(0, -scrolled)));
        if (StickerManager.Instance.scrollRect?.Node is not { } view || dragger.Node.Get<Draggable>() is not { } drag)
            return;
        var (low, high) = (dragArea.FromScreen(view.ToScreen(view.Rect.Min)), dragArea.FromScreen(view.ToScreen(view.Rect.Max)));
        drag.Box = Rect.Between(low, high);
    }

    private static float Angle(float degrees) => (degrees % 360 + 360) % 360;

    // Whole numbers, cut toward zero; the small allowance keeps a size of 0.9 from reading as 89.
    private static int Cut(float value) => (int)MathF.Truncate(value + MathF.CopySign(0.001f, value));
}
