/*
 * Builds the node trees of the bag window, its home button and the picker's slot, and puts the
 * controller that runs each tree on it. Each tree is laid out first, with Into handing its inner
 * parts to local variables. Those parts then fill the controller's fields, and taps are wired
 * last, since they need the finished controller. Window uses Detail for the side panel and passes
 * Slot on as the maker of the grid's cards.
 */
namespace Nubi.Game;

/// <summary>The bag: tabs and chips over a grid of cards, the chosen item's panel beside it, and the home's button for it.</summary>
internal static class InventoryTemplates
{
    private const float Width = 1040;
    private const float Height = 620;
    private const float PageWidth = 640;
    /// <summary>
    /// Positions count from the window's centre with y upward: the page's top edge lies at 620 / 2
    /// - 96 = 214, leaving 96 above it for the title and tabs.
    /// </summary>
    private const float PageTop = Height / 2 - 96;
    /// <summary>
    /// Reaches from PageTop down to one margin above the window's lower edge: 214 + 310 - Margin.
    /// </summary>
    private const float PageHeight = PageTop + Height / 2 - Measures.Margin;
    /// <summary>
    /// What the page leaves of the width after three margins: left of the page, between page and
    /// panel, and right of the panel.
    /// </summary>
    private const float PanelWidth = Width - 3 * Measures.Margin - PageWidth;
    private const float TextWidth = PanelWidth - 2 * Measures.Margin;
    /// <summary>
    /// Two buttons and the gap between them fill the text width exactly.
    /// </summary>
    private const float ActionWidth = (TextWidth - Measures.Gap) / 2;

    public static InventoryUI Window()
    {
        // The three tabs and their 4, 3 and 2 chips must agree in number and order with
        // InventoryTabs.SubTabCounts and Shows, because InventoryUI reaches them by index: the
        // third chip of the first tab shows the ids 50 to 199. The name Alert_mark must also stay
        // as it is, since InventoryUI looks the marks up by it.
        var window = Frames.Window(InventoryUI.ObjectName,
            Frames.Titled("가방", Width, Height).At(0, -20).With(
                Frames.Page(PageWidth, PageHeight).At(-Width / 2 + Measures.Margin + PageWidth / 2, PageTop - PageHeight / 2).With(
                    Lists.Grid("List", PageWidth - 8, PageHeight - 60, Card.Size).At(0, -26).Into(out var grid),
                    Texts.Body("Empty", "이 주머니는 비었어. 가게에 가 볼까?").Colored(Palette.Hint).At(0, -26).Hidden().Into(out var empty)),
                Tabs.Strip(150, "가구", "꾸미기", "물건").Marked("Alert_mark").At(-Width / 2 + Measures.Margin + 16, PageTop).Into(out var tabs),
                new Node("SubTabs").At(-Width / 2 + Measures.Margin + 16, PageTop - 30).With(
                    Tabs.Chips(120, "벽지", "바닥", "소품", "큰 가구").Marked("Alert_mark"),
                    Tabs.Chips(120, "누비 옷", "로봇 옷", "시장 옷").Marked("Alert_mark"),
                    Tabs.Chips(136, "간식과 상자", "씨앗").Marked("Alert_mark")).Into(out var subTabs),
                Detail(out var detail).At(Width / 2 - Measures.Margin - PanelWidth / 2, PageTop - PageHeight / 2)));
        // slot_prefab receives the method Slot itself, not a card, so each call of it builds a
        // separate card with its own mark.
        var bag = new InventoryUI
        {
            inventoryDetailUI = detail,
            empty = empty.Node,
            tab = tabs,
            sub_tabs_container = subTabs,
            slot_target = grid.Content,
            slot_prefab = Slot,
            hideOnClose = true,
        }.On(window);
        // Panel and bag refer to each other. The panel is built first, as part of the window's
        // tree, so its link back has to wait until the bag exists.
        detail.ui = bag;
        return bag;
    }

    /// <summary>The menu's bag button, with the mark that shows while something in the bag is new.</summary>
    public static Button BagButton()
    {
        var button = Buttons.Menu("BagBtn", "bag", "가방").With(Marks.Badge("N").At(28, 28).Hidden().Into(out var alert));
        // No window is given here, so InventoryStateUI looks for one named InventoryUI.ObjectName
        // when it starts. It then checks for news every half second to show or hide the alert.
        var state = new InventoryStateUI { eventObjectId = EventObjectId.INVEN_BTN, alert_mark = alert.Node }.On(button);
        button.OnTap(state.OnClick);
        return button;
    }

    /// <summary>A picker's slot of an owned item: its picture, name and count.</summary>
    public static ItemSlot PickerSlot()
    {
        // The count's pill and the rim start hidden: ItemSlot shows the pill from a count of 2,
        // and the rim on a tap. The rim has the slot's own 120 by 140, so that it frames the whole
        // slot.
        var button = new Button().On(Pictures.Shape("Slot", Look.Card, 120, 140)).With(
            Pictures.Slot("Icon", 80).At(0, 18).Into(out var icon),
            Texts.Small("Title").Sized(108, 0).At(0, -46).Into(out var title),
            Pictures.Shape("StackCnt", Look.Pill(Palette.White), 44, 26).At(38, 56).Hidden().Into(out var count).With(
                Texts.Small("Text").Into(out var countText)),
            Pictures.Shape("Selected_mark", Look.SelectedRim, 120, 140)
                .Hidden().Into(out var selected));
        var slot = new ItemSlot
        {
            icon = icon,
            title = title,
            stackCnt = count.Node,
            stackCnt_txt = countText,
            selected_mark = selected.Node,
        }.On(button);
        button.OnTap(slot.OnClick);
        return slot;
    }

    /// <summary>
    /// Returns the panel's frame for the caller to place, and its controller through detail,
    /// because Window needs both.
    /// </summary>
    private static Image Detail(out InventoryDetailUI detail)
    {
        // None and View take the same place and only one is meant to be seen, so View starts
        // hidden until an item is chosen.
        var well = Frames.Well("Detail", PanelWidth, PageHeight).With(
            new Node("None").With(
                Pictures.Icon("bag", 96).At(0, 60).Faded(0.5f),
                Texts.Body("Text", "뭐가 들었더라? 하나 골라 봐.").Colored(Palette.Hint).Wrapped(TextWidth, 80).At(0, -40)).Into(out var none),
            new Node("View").Hidden().With(
                Pictures.Shape("Disc", Look.Blob(Palette.White), 132, 132).At(0, PageHeight / 2 - 90),
                Pictures.Slot("Icon", 112).At(0, PageHeight / 2 - 90).Into(out var icon),
                Texts.Heading("Title").Sized(TextWidth, 0).At(0, 40).Into(out var title),
                Texts.Note("Desc").Wrapped(TextWidth, 110).At(0, -40).Into(out var desc),
                // A thing can be both used and worn, so its buttons stand side by side.
                LineLayout.Row(Measures.Gap).On("Buttons").At(0, -PageHeight / 2 + 48).With(
                    Buttons.Text("UseBtn", "사용하기", Tone.Primary, ActionWidth, 56).Into(out var use),
                    Buttons.Text("EquipBtn", "놓기", Tone.Primary, ActionWidth, 56).Hidden().Into(out var equip),
                    Buttons.Text("UnequipBtn", "빼기", Tone.Secondary, ActionWidth, 56).Hidden().Into(out var unequip),
                    Buttons.Text("ModifyBtn", "옮기기", Tone.Secondary, ActionWidth, 56).Hidden().Into(out var modify)),
                Texts.Small("NoTarget", "입을 사람이 여기 없어.").Colored(Palette.BerryShade).At(0, -PageHeight / 2 + 96).Hidden()
                    .Into(out var noTarget)).Into(out var view));
        // The controller gets the buttons as nodes, which is enough to show or hide them. Their
        // presses are wired below, once there is an object to call.
        detail = new InventoryDetailUI
        {
            view = view,
            noneView = none,
            icon = icon,
            title_tx = title,
            desc_tx = desc,
            EquipBtn = equip.Node,
            UnequipBtn = unequip.Node,
            ModifyBtn = modify.Node,
            UseBtn = use.Node,
            noTargetBtn = noTarget.Node,
        }.On(well);
        use.OnPress(detail.OnClickUse);
        equip.OnPress(detail.OnClickEquip);
        unequip.OnPress(detail.OnClickUnEquip);
        modify.OnPress(detail.OnClickModify);
        return well;
    }

    /// <summary>
    /// The slot sits on the card's own node, so hiding that node hides the whole card. The equipped
    /// mark hangs on the same node and stays hidden until UpdateUI finds the item equipped.
    /// </summary>
    private static InventorySlotUI Slot()
    {
        var card = new Card("Slot");
        var equipped = Pictures.Shape("EquippedMark", Look.Pill(Palette.Mint), 60, 26).At(52, 64).Hidden().With(
            Texts.Small("Text", "놓임"));
        var slot = new InventorySlotUI { card = card, equipMark = equipped.Node }.On(card.Node);
        card.Node.Add(equipped);
        card.Button.OnTap(slot.OnClick);
        return slot;
    }
}
