/*
 * Builds the market's two purchase windows, each registered under the path by which SellerDescWin
 * opens it. Desc lays out the design's details, collects the controls through out variables, hands
 * them to a SellerDescWin on the window and then ties the buttons to its methods. Success is the
 * question shown after a purchase, whose yes starts the colouring.
 */
namespace Nubi.Game;

internal static class DescTemplates
{
    private const float Width = 760;
    private const float Height = 470;
    /// <summary>
    /// The text column is 390 wide about x 150, so it runs from -45 to 345. That clears the
    /// picture's well, which ends at -200 + 120 = -80, and stays inside the window's right edge at
    /// 380.
    /// </summary>
    private const float Column = 390;
    private const float ColumnX = 150;
    /// <summary>
    /// Measured from the window's middle: half the height down to the bottom edge, then up by a
    /// margin and half a button, so that the button's lower edge sits one margin above the bottom.
    /// </summary>
    private const float ButtonsY = -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2;

    [Prefab(SellerDescWin.Path)]
    private static SellerDescWin Desc()
    {
        // Some names in this tree are looked up by SellerDescWin.OnCreated: "DeleteBtn" directly
        // under the frame, and "Msg/Img/SizeBg". Renaming or moving those nodes breaks the lookup.
        var window = Frames.Window("SellerDescWin",
            Frames.Titled("스케치 구경", Width, Height).With(
                new Node("Msg").At(-200, 40).With(
                    Frames.Well("Well", 240, 240),

                    // The list brings no picture of the design, so its seller stands in the picture's place.
                    MarketPlayerTemplate.Build().Into(out var seller).At(0, -82),
                    Pictures.Slot("Img", 180).With(
                        CRSizeTemplate.Build().Named("SizeBg").At(74, 96)).Into(out var icon),
                    Pictures.Shape("Zzang", Look.Pill(Palette.Berry), 52, 32).At(-96, 104).Hidden().With(
                        Texts.Small("Text", "짱").Outlined()).Into(out var zzang),
                    Buttons.Round("GiftBtn", "gift", Tone.Secondary).At(96, -96).Hidden().Into(out var gift)),
                Texts.Heading("Title").Sized(Column, 0).At(ColumnX, 150).Into(out var title),
                Texts.Note("Uploader").Colored(Palette.Hint).Sized(Column, 0).At(ColumnX, 112).Into(out var uploader),
                Frames.Well("DescWell", Column + 16, 124).At(ColumnX, 28).With(
                    Texts.Note("Desc").Wrapped(Column - 16, 108).Into(out var desc)),
                Texts.Body("Price").Sized(Column, 0).At(ColumnX, -62).Into(out var price),
                Texts.Note("Rate").Sized(Column, 0).At(ColumnX, -98).Into(out var rate),
                Buttons.Text("DeleteBtn", "내리기", Tone.Secondary, 150).At(-270, ButtonsY).Hidden().Into(out var delete),
                Buttons.Row(
                    Buttons.Text("ProfileBtn", "프로필", Tone.Secondary, 130).Into(out var profile),
                    Buttons.Text("SearchBtn", "이 가게 구경", Tone.Secondary, 170).Into(out var search),
                    Buttons.Text("Yes", "살게요", Tone.Primary, 150).Into(out var yes)).At(110, ButtonsY),
                Image.Flat(Palette.Paper.WithOpacity(0.85f)).On("Loading").Sized(Width - 16, Height - 16).Solid().Hidden().With(
                    Gauges.Spinner()).Into(out var loading)));
        // The delete button and the size badge are not passed here, as the window finds them by
        // name.
        var win = new SellerDescWin
        {
            icon = icon,
            title = title,
            desc = desc,
            price = price,
            uploader = uploader,
            rateTxt = rate,
            zzangIcon = zzang.Node,
            giftBtn = gift.Node,
            loading = loading.Node,
            seller = seller,
        }.On(window);
        yes.OnTap(win.OnClickYes);
        delete.OnPress(win.OnClickDelete);
        profile.OnPress(win.OnClickViewProfile);
        search.OnPress(win.OnClickSearchByID);
        return win;
    }

    [Prefab(SellerDescWin.SuccessPath)]
    private static ConfirmWin Success() =>
        new ConfirmWin().On(Frames.Window("GetDoanSuccessWin",
            Dialogs.Question("Market/clerk", "고객님의 스케치가 무사히 도착하셨습니다! 지금 바로 칠해 보시겠습니까?")));
}
