/*
 * Presents one inventory design in the selection list and starts colouring it on a tap. Init takes
 * the item's info and its colouring data from CRManager, and UpdateUI draws from those fields, so
 * Init has to run first. OnClick hands the same item back to CRManager.
 */
namespace Nubi.Game;

public sealed class CRSelectSlotUI : SlotUI
{
    public required Sprite normal_bg;
    public required Sprite devil_bg;
    public required Sprite custom_bg;
    public IItem? info;
    public IcrInfo? crInfo;
    public ItemData? data;
    public CRData? crData;
    public required Image icon;
    public required Image bg;
    public required Label name_tx;
    public required Node new_mark;
    public required CRSize cRSize;

    public override void Init(ItemData item)
    {
        Node.Active = true;
        data = item;
        info = item.info;
        crInfo = info as IcrInfo;
        crData = CRManager.Instance.GetData(item);
        UpdateUI();
    }

    public override IItem? GetInfo() => info;

    public override ItemData? GetData() => data;

    public override void UpdateUI()
    {
        if (data == null || crInfo == null || crData == null)
            return;
        icon.Sprite = crData.IsDone() ? crInfo.GetPic_full(data)
            : crData.IsProcessing() ? crData.GetMinimap(false)
            : crInfo.GetIcon();
        name_tx.Text = crInfo.GetName();
        // The mark is read before the flag is cleared, so it shows once: a second UpdateUI hides
        // it.
        new_mark.Active = data.isNew;
        data.isNew = false;
        // The type goes before the id: a CUSTOM design with id 2500 gets custom_bg, a catalogue
        // one with that id devil_bg.
        bg.Sprite = crInfo.GetCRType() is CRType.CUSTOM or CRType.DOWNLOAD ? custom_bg
            : data.info_id is >= 2000 and <= 2999 ? devil_bg
            : normal_bg;
        cRSize.SetSize(crInfo.GetWidth());
    }

    public void OnClick() => CRManager.Instance.StartColoring(data);
}
