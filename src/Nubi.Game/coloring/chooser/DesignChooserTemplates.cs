/*
 * Builds the card for one design in a chooser's list, creating the nodes first and then the
 * ItemSlot that holds them.
 */
namespace Nubi.Game;

internal static class DesignChooserTemplates
{
    public static readonly Vector2 SlotSize = new(160, 176);

    // A finished design on a card, large enough for the longest titles.
    public static ItemSlot Slot()
    {
        var button = new Button().On(Pictures.Shape("Slot", Look.Card, SlotSize.X, SlotSize.Y)).With(
            Pictures.Slot("Icon", 112).At(0, 18).Into(out var icon),
            Texts.Small("Title").Sized(SlotSize.X - Measures.Gap, 0).At(0, -66).Into(out var title),
            new Node("StackCnt").Hidden().With(Texts.Small("Text").Into(out var count)).Into(out var stack),
            Pictures.Shape("Selected_mark", Look.SelectedRim, SlotSize.X, SlotSize.Y)
                .Hidden().Into(out var selected));
        // The required parts come from the Into calls above, so the slot is made after them, and
        // the tap is hooked up last because it needs the slot.
        var slot = new ItemSlot { icon = icon, title = title, stackCnt = stack, stackCnt_txt = count, selected_mark = selected.Node }.On(button);
        button.OnTap(slot.OnClick);
        return slot;
    }
}
