namespace Nubi.Game;

/// <summary>
/// The furniture editor: a strip along the bottom of the screen while a finger carries a copy of the piece about the room.
/// Flip, order, size and rotation are written into the record at once; OK puts the piece where the copy stands, and any
/// other way out puts the record back as it was when the editor opened.
/// </summary>
public sealed class InteriorModUI : UI
{
    public const int INTERIOR_LICENSE_IDX = InteriorManager.INTERIOR_LICENSE_IDX;
    public const string LicenseAsk = "인테리어 자격증이 필요합니다! 구입하러 갈까요?";

    public required Node unequipBtn;
    public required InteriorOrder interiorOrder;
    public InteriorInfo? info;
    public ItemData? data;
    public InteriorData? interiorData;
    public InteriorDragger? dragger;
    public InventoryUI.AfterModify? callback;

    private Looks interiorData_init;
    private bool editing, kept;

    public void Show(ItemData item, InventoryUI.AfterModify? callback)
    {
        // One piece at a time: a second long touch while one is carried changes nothing.
        if (editing)
            return;
        (data, this.callback, info) = (item, callback, item.info as InteriorInfo);
        interiorData = InteriorManager.Instance.GetData(item);
        dragger = RoomsManager.Instance.currentRoom?.dragger;
        if (info == null || dragger == null)
        {
            Log.Error($"no furniture to edit: {item.info_id}");
            return;
        }

        (editing, kept) = (true, false);
        interiorData_init = Looks.Of(interiorData);
        Show();
        UIManager.Instance.hUD?.Hide();
        dragger.BeginDragging(interiorData);
        StillPieces(true);
        unequipBtn.Active = interiorData.equipped;
        interiorOrder.Init(interiorData);
    }

    public InteriorDragger? GetDragger() => dragger;

    public InteriorData? GetInteriorData() => editing ? interiorData : null;

    public static bool HaveInteriorLicense() =>
        InventoryManager.Instance.GetInventory(InventoryNames.MAIN).HasItem(INTERIOR_LICENSE_IDX);

    public void OnClickOK()
    {
        if (!editing || IsClosing)
            return;
        kept = true;
        ApplyEdit();
        ChkFrame();
        OnClickClose();
    }

    public void OnClickUnEquip()
    {
        if (!editing || IsClosing)
            return;
        kept = true;
        InteriorManager.Instance.UnEquip(interiorData!);
        OnClickClose();
    }

    public void OnClickFlip()
    {
        if (!editing)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.SET_INTERIOR);
        InteriorManager.Instance.Flip(interiorData!, dragger!);
    }

    public void ChkInteriorLicense()
    {
        if (HaveInteriorLicense() || !editing)
            return;
        dragger!.Node.Active = false;
        ConfirmWin.Show(LicenseAsk, yes =>
        {
            if (!editing)
                return;
            dragger.Node.Active = true;
            if (!yes)
                return;
            OnClickClose();
            ShopManager.Instance.OpenUI_speicalTab();
        });
    }

    public override void OnClickClose()
    {
        if (!editing)
            return;
        editing = false;
        if (!kept)
            interiorData_init.Restore(interiorData!);
        dragger!.EndDragging();
        StillPieces(false);
        UIManager.Instance.hUD?.Show();
        OnClickClose_Immediately();
        var done = callback;
        callback = null;
        done?.Invoke();
    }

    // While one piece is carried the others answer no touch, so that none opens a window of its own over the editor.
    private void StillPieces(bool still)
    {
        if (dragger?.Node.GetAbove<Room>() is { } room)
            room.obj_target.Interactable = !still;
    }

    private void ApplyEdit()
    {
        interiorData!.pos = dragger!.Node.WorldPosition;
        InteriorManager.Instance.UpdateObj(info!, interiorData);
    }

    // A new frame asks for its picture as soon as it hangs.
    private void ChkFrame()
    {
        if (dragger!.draggingObj?.GetBelow<PicFrame>() is not { } frame || frame.HasPic())
            return;
        Log.Info("Install new PicFrame!");
        InteriorManager.Instance.ClickObj(info!, interiorData!);
    }

    // What the steps change, kept from the opening so that leaving without OK can undo them.
    private readonly record struct Looks(bool Flipped, int Order, int Rotate, float Scale)
    {
        public static Looks Of(InteriorData record) => new(record.flipped, record.order, record.rotate, record.scale);

        public void Restore(InteriorData record) =>
            (record.flipped, record.order, record.rotate, record.scale) = (Flipped, Order, Rotate, Scale);
    }
}
