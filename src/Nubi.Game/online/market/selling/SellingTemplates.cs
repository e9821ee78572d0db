/*
 * Builds the list of the player's own pictures, the slots in it and the form that sets a price.
 * Sale gives the list window its slot builder, a tapped slot runs SellMyDoanSlot.OnClick, and that
 * opens the form, at once or after a paid confirmation. The methods here only lay out nodes and
 * connect presses; texts, pictures and marks that depend on an item are filled in later by each
 * component's Init.
 */
namespace Nubi.Game;

internal static class SellingTemplates
{
    private const float ListWidth = 860;
    private const float FormWidth = 720;
    private const float FormHeight = 440;
    private static readonly Vector2 SlotSize = new(174, 200);
    private static readonly Box NormalBg = new(Palette.Paper, Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box UploadedBg = new(Color.Lerp(Palette.Paper, Palette.Mint, 0.6f), Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box PictureWell = new(Palette.White, 10) { Outline = Look.InkLine };

    [Prefab(SellMyDoanWin.Path)]
    private static SellMyDoanWin Sale()
    {
        var window = Frames.Window("SellMyDoanWin",
            Frames.Titled("내 그림 팔기", ListWidth + 2 * Measures.Margin, 600).With(
                Texts.Note("Guide", "시장에 올릴 그림을 골라 주세요. 초록색은 이미 진열된 그림이에요.").Colored(Palette.Cocoa)
                    .Sized(ListWidth, 0).At(0, 246),
                Frames.Page(ListWidth, 480).At(0, -32).With(
                    Lists.Grid("List", ListWidth, 474, SlotSize).Into(out var list),
                    Texts.Body("Empty", "아직 팔 그림이 없어요. 빈 도화지에 그려서 완성해 보세요!").Colored(Palette.Hint).Hidden()
                        .Into(out var empty))));
        // Slot is handed over as a method, not as a finished node, so that slots can be built as
        // they are needed. The empty note starts hidden, and SellMyDoanWin.Init shows it only for
        // a logged-in player without pictures.
        return new SellMyDoanWin { slot_prefab = Slot, slot_target = list.Content, empty = empty.Node }.On(window);
    }

    [Prefab(SellMyDoanDetailWin.Path)]
    private static SellMyDoanDetailWin Form()
    {
        const float textWidth = 330;
        // Positions count from the centre of the frame. The picture well lies at -720 / 2 + 160 =
        // -200 and spans -318 to -82; the words span -35 to 335, inside the half width of 360.
        // Nine characters keep a typed price at 999999999 or less, which fits the int that
        // ChkPrice parses. The loading cover is 370 high at -27, so it leaves 62 units free at the
        // top and 8 at the bottom.
        var window = Frames.Window("SellMyDoanDetailWin",
            Frames.Titled("시장에 올리기", FormWidth, FormHeight).With(
                Pictures.Shape("Well", PictureWell, 236, 236).At(-FormWidth / 2 + 160, 40).With(
                    Pictures.Slot("Icon", 220).Into(out var icon)),
                Frames.Well("Words", textWidth + 40, 150).At(150, 84).With(
                    Texts.Heading("Title").Sized(textWidth, 0).At(0, 30).Into(out var title),
                    Texts.Body("Desc").Colored(Palette.Cocoa).Sized(textWidth, 0).At(0, -28).Into(out var desc)),
                Texts.Note("PriceCaption", "얼마에 팔까요?").At(150, -20),
                LineLayout.Row(10).On("Price").At(150, -70).With(
                    Pictures.Icon("coin", 36),
                    Fields.Text("Input", 220, "0 이상의 숫자", maxLength: 9).Into(out var input),
                    Texts.Body("Unit", "원").Fitted()),
                Buttons.Text("Yes", "올리기", Tone.Primary, 220).At(0, -FormHeight / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var yes),
                // Clear of the ribbon and the close button: the player may leave while the picture is on its way.
                Pictures.Shape("Loading", new Box(Palette.Paper.WithOpacity(0.9f), 24), FormWidth - 16, FormHeight - 70).At(0, -27)
                    .Solid().Hidden().Into(out var loading).With(
                        Texts.Heading("Text", "진열대로 옮기는 중...").Colored(Palette.Cocoa))));
        // The loading node is more than a picture: OnClickYes reads its Active state to refuse a
        // second upload, so it has to start hidden.
        var form = new SellMyDoanDetailWin
        {
            icon = icon,
            title = title,
            desc = desc,
            input = input,
            loading = loading.Node,
        }.On(window);
        yes.OnPress(form.OnClickYes);
        return form;
    }

    private static SellMyDoanSlot Slot()
    {
        var button = new Button().On("Slot").Sized(SlotSize).With(
            Pictures.Shape("Bg", NormalBg, SlotSize.X, SlotSize.Y).Into(out var bg),
            Pictures.Shape("Well", PictureWell, 128, 128).At(0, 24),
            Pictures.Slot("Icon", 116).At(0, 24).Into(out var icon),
            Texts.Note("Title").Sized(SlotSize.X - 16, 0).At(0, -70).Into(out var title),
            Marks.Stamp("진열 중").At(30, 70).Hidden().Into(out var mark));
        // Both backgrounds are static and shared by the slots; Show swaps between them and toggles
        // the stamp, so a change of the uploaded state needs another Show to be seen.
        var slot = new SellMyDoanSlot
        {
            title = title,
            icon = icon,
            bg = bg,
            normalBg = NormalBg,
            uploadedBg = UploadedBg,
            uploadedMark = mark.Node,
        }.On(button);
        button.OnTap(() => UIAction.Click(button, slot.OnClick));
        return slot;
    }
}
