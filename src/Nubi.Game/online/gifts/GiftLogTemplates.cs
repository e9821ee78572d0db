/*
 * Builds the gift log window and its rows in code. Log lays out the frame, the tab strip and two
 * hidden pages, then puts a list container on each page and hands both to one GiftLogUI, whose
 * handlers go on the tab buttons last. Slot builds a single row and is passed to both containers
 * as their row prefab.
 */
namespace Nubi.Game;

internal static class GiftLogTemplates
{
    private const float Width = 900;
    private const float Height = 600;
    private const float PageWidth = Width - 2 * Measures.Margin;
    private const float PageHeight = 440;
    private const float PageY = -40;
    private static readonly float RowWidth = Lists.RowWidth(PageWidth);

    [Prefab(GiftLogUI.Path)]
    private static GiftLogUI Log()
    {
        var tabs = Tabs.Strip(200, "받은 선물", "보낸 선물").Named("TabBtnContainer");
        foreach (var tab in tabs.Children)
            tab.Add(Pictures.Icon("heart", 26).Named("On").At(-72, 2).Hidden());
        // The strip sits at PageY + PageHeight / 2 = -40 + 220 = 180, the top edge of the page.
        var window = Frames.Window("GiftLogUI",
            Frames.Titled("우체통", Width, Height).With(
                Frames.Page(PageWidth, PageHeight).At(0, PageY),
                tabs.At(-PageWidth / 2 + Measures.Margin, PageY + PageHeight / 2),
                Tab("Tab1", "아직 받은 선물이 없어요.", "내 그림이 팔리면 누군가 고마움을 보낼지도 몰라요.", out var takenList, out var noneTaken)
                    .Into(out var tab1),
                Tab("Tab2", "아직 보낸 선물이 없어요.", "시장에서 산 그림을 다 칠하면 작가에게 선물할 수 있어요.", out var sentList, out var noneSent)
                    .Into(out var tab2)));
        // The container lives on the tab's own node, so showing or hiding it switches the list and
        // its "Empty" drawing together. Rows go into the scroll view's Content, the same node that
        // Show moves.
        var received = new GiftLogSlotContainerUI_take { slot_prefab = Slot, slot_target = takenList.Content, empty = noneTaken, view = takenList }
            .On(tab1);
        var sent = new GiftLogSlotContainerUI_sent { slot_prefab = Slot, slot_target = sentList.Content, empty = noneSent, view = sentList }
            .On(tab2);
        // The sent gifts go into ranking, the second tab's place, so OnClickTab2 shows them.
        var log = new GiftLogUI { tabBtnContainer = tabs, my = received, ranking = sent }.On(window);
        // Child 0 is the received tab and child 1 the sent one, in the order of the captions given
        // to Tabs.Strip; GiftLogUI.SetTab uses the same indices.
        tabs.Children[0].Require<Button>().Clicked = log.OnClickTab1;
        tabs.Children[1].Require<Button>().Clicked = log.OnClickTab2;
        return log;
    }

    // The list is the tab's frame "Win".
    private static Node Tab(string name, string emptyText, string emptyHint, out ScrollView list, out Node empty) =>
        new Node(name).At(0, PageY).Hidden().With(
            Lists.Column("Win", PageWidth, PageHeight - 8).Into(out list),
            new Node("Empty").Hidden().Into(out empty).With(
                Pictures.Drawing("Home/postbox").Scaled(0.7f).At(0, -10),
                Texts.Body("Text", emptyText).Colored(Palette.Cocoa).At(0, -50),
                Texts.Note("Hint", emptyHint).Colored(Palette.Hint).At(0, -86)));

    /// <summary>
    /// Measured from the row's left edge, the well covers 12 to 140 and the texts start at 156.
    /// They are RowWidth - 360 wide, so they end 204 short of the right edge, while the 132-wide
    /// marks begin 156 short of it. Widening a mark or a text eats into that gap of 48. The three
    /// marks share one spot and start hidden, as GiftLogSlot.UpdateUI shows at most one.
    /// </summary>
    private static GiftLogSlot Slot()
    {
        var row = Pictures.Shape("GiftLogSlot", Look.Card, RowWidth, 100).With(
            Frames.Well("GiftWell", 128, 76).At(-RowWidth / 2 + 76, 0).With(
                Pictures.Slot("Icon", 44).At(0, 10).Into(out var icon),
                Texts.Small("Amount").At(0, -24).Into(out var amount)),
            Texts.Body("Name").Aligned(Pivots.Left).Sized(RowWidth - 360, 0).At(-RowWidth / 2 + 156, 22).Into(out var name),
            Texts.Note("Msg").Colored(Palette.Cocoa).Aligned(Pivots.Left).Sized(RowWidth - 360, 0).At(-RowWidth / 2 + 156, -16)
                .Into(out var msg),
            new Node("Right").At(RowWidth / 2 - 90, 0).Into(out var right).With(
                Marks.Stamp("열어 봤대요!").Named("Confirm").Scaled(1.1f).Hidden().Into(out var confirm),
                Pictures.Shape("NotYet", Look.Pill(Palette.PaperShade), 132, 36).Hidden().Into(out var notYet).With(
                    Texts.Small("Text", "아직 안 열었어요").Colored(Palette.Cocoa)),
                Pictures.Shape("Confirmed", Look.Pill(Palette.Mint), 132, 36).Hidden().Into(out var confirmed).With(
                    Texts.Small("Text", "열어 봤어요"))));
        var slot = new GiftLogSlot
        {
            msg_tx = msg,
            name_tx = name,
            icon = icon,
            amount_tx = amount,
            right = right,
            confirm = confirm.Node,
            notYet = notYet.Node,
            confirmed = confirmed.Node,
        }.On(row);
        // The button goes on the row itself, so a tap anywhere on the card opens the details.
        new Button(slot.OnClick).On(row);
        return slot;
    }
}
