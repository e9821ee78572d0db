/*
 * Builds one slot per paint of the board in Init and passes later changes on to them, as CRColors
 * asks when a paint is selected.
 */
namespace Nubi.Game;

/// <summary>A button a paint of the design, in a scrolling grid, and an eraser after them on a blank canvas.</summary>
public sealed class CRColorPalette : Component
{
    public required Func<CRColorPaletterSlot> colorPrefeb;
    public required Func<CRColorPaletterSlot> rubberPrefeb;
    public readonly List<CRColorPaletterSlot> list = [];
    public required Node container;

    public void Init()
    {
        var board = CRBoard.Instance;
        // The position in the colour list doubles as the paint's index, so the order must stay
        // that of CRColors.
        foreach (var (idx, color) in board.colors.GetColors().Index())
            Add(colorPrefeb(), idx, color);
        if (board.isCustomMode)
            Add(rubberPrefeb(), CRColors.RUBBER_COLOR, Color.White);
    }

    public void ShowSelectedColor()
    {
        foreach (var slot in list)
        {
            // A used-up paint's slot is inactive and needs no ring.
            if (slot.Node.Active)
                slot.ShowSelect();
        }
    }

    public void ShowLeftCnt(int colorIdx)
    {
        foreach (var slot in list)
            slot.UpdateTxt(colorIdx);
    }

    private void Add(CRColorPaletterSlot slot, int idx, Color color)
    {
        container.Add(slot);
        slot.Init(idx, color);
        list.Add(slot);
    }
}
