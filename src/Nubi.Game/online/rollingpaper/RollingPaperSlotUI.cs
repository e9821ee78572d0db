namespace Nubi.Game;

/// <summary>A place on the wall. Its paper comes from the pool and goes back to it when the wall has grown long.</summary>
public sealed class RollingPaperSlotUI : SlotUI
{
    /// <summary>Every other place hangs its paper in the lower row, so that the wall fills two rows.</summary>
    public const float RowOffset = 88;

    public required Func<Node> itemPrefab;
    public RollingPaperListSlotDO? item;
    public RollingPaperItem? uiItem;
    public RollingPaperViewUI? viewUI;

    public override IItem? GetInfo() => null;

    public override ItemData? GetData() => null;

    public override void Init(IItem entry)
    {
        if (entry is not RollingPaperListSlotDO paper)
            return;
        item = paper;
        viewUI = Node.GetAbove<RollingPaperViewUI>();
        var lower = Node.Parent!.Children.Count(child => child.Get<RollingPaperSlotUI>() != null) % 2 == 0;
        uiItem = App.Shared<NodePool>().Spawn(itemPrefab, Node.Child("Holder").At(0, lower ? -RowOffset : RowOffset))
            .Require<RollingPaperItem>();
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (item != null)
            uiItem?.UpdateUI(item);
    }

    public void Clear()
    {
        if (uiItem == null)
            return;
        NodePool.Despawn(uiItem.Node);
        uiItem = null;
    }

    public void OnClick()
    {
        if (item != null && uiItem != null)
            viewUI?.rollingPaperDetailView.Show(item);
    }
}
