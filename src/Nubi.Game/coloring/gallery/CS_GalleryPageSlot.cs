/*
 * Shows one gallery entry, either as a finished picture with its name or as not yet collected.
 * Fill sorts out the entry's kind and sets the fields, UpdateUI draws from them, and OnClick opens
 * the result or a dialogue. CS_GalleryPage calls Fill directly for its answer and hides the slot
 * on false.
 */
namespace Nubi.Game;

public sealed class CS_GalleryPageSlot : SlotUI
{
    public IItem? item;
    public ItemData? data;
    public CRData? crData;
    public required Image img;
    public required Label title;
    public bool isCollected;
    public Sprite? icon;
    public required Node notYet_icon;

    public override void Init(IItem entry) => Fill(entry);

    /// <summary>Answers whether the entry is one that a gallery shows.</summary>
    public bool Fill(IItem entry)
    {
        item = entry;
        if (entry is CRInfo design)
        {
            data = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetData(design.id);
            // Without data a fresh slot keeps isCollected false and shows the not-yet mark.
            if (data != null)
            {
                crData = CRManager.Instance.GetData(data);
                isCollected = crData.IsDone();
                icon = isCollected ? design.GetPic_full(data) : null;
            }
        }
        else if (entry is ItemData owned)
        {
            (data, crData, isCollected) = (owned, CRManager.Instance.GetData(owned), true);
            // CS_Gallery takes such items from CRManager's done lists, hence collected without a
            // check of IsDone.
            icon = owned.GetIcon();
        }
        else
        {
            return false;
        }

        UpdateUI();
        return true;
    }

    public override IItem? GetInfo() => null;

    public override ItemData? GetData() => data;

    public override void UpdateUI()
    {
        notYet_icon.Active = !isCollected;
        img.Node.Active = isCollected;
        title.Node.Active = isCollected;
        if (!isCollected)
            return;
        img.Sprite = icon;
        title.Text = item!.GetName();
    }

    public void OnClick()
    {
        if (!isCollected)
        {
            DialogueManager.Instance.Begin("no_gallery");
            return;
        }

        SoundManager.PLAY_CLICK();
        // crData is set wherever isCollected becomes true, so it is not null here.
        CRResultWin.SHOW(crData!);
    }
}
