/*
 * Builds the board's window, which RollingPaperViewUI loads by its path. The scroll view, header
 * controls, empty notice, options card and detail view are made first, and their references go
 * into the board component. A RollingPaperSorter on the same window links the dropdown to the
 * board, and the remaining buttons are tied to the board's methods.
 */
namespace Nubi.Game;

/// <summary>The board: the cork wall with its bunting, the papers hung along it in two rows, the order and the options above.</summary>
internal static class ViewTemplate
{
    private const float Width = 1240;
    private const float Height = 660;
    /// <summary>
    /// The wall is 470 high and centred here, so its top is at -36 + 235 = 199, below the header
    /// controls at 252.
    /// </summary>
    private const float WallY = -36;
    private const float HeaderY = 252;
    private static readonly Vector2 Wall = new(1180, 470);

    [Prefab(RollingPaperViewUI.Path)]
    private static RollingPaperViewUI Build()
    {
        var row = LineLayout.Row(0).On("Content");
        // Keeps 90 units free at both ends of the row, so the outermost papers, which are shifted
        // and tilted at random, have room.
        row.Padding = new Vector2(90, 0);
        // Sized from the wall to leave a margin inside it: 1180 - 40 = 1140 wide and 470 - 30 =
        // 440 high.
        var view = new ScrollView { Content = row.Node, Horizontal = true }.On("List").Sized(Wall.X - 40, Wall.Y - 30).With(row);
        var detail = DetailTemplate.Build();
        var window = Frames.Window("RollingPaperViewUI",
            Frames.Titled(PaperTerms.Title, Width, Height).With(
                Texts.Small("PageInfo").Colored(Palette.Hint).Aligned(Pivots.Left).At(-Width / 2 + 36, HeaderY).Into(out var pageInfo),
                Fields.Dropdown("Sort", 170, ["최신순", "인기순"]).At(Width / 2 - 230, HeaderY).Into(out var sort),
                Buttons.Round("OptionBtn", "gear", Tone.Secondary, 48).At(Width / 2 - 110, HeaderY).Into(out var option),
                new Image(Pictures.Load("RollingPaper/wall")).On("Wall").Sized(Wall).At(0, WallY).With(
                    view.At(0, -12),
                    Pictures.Shape("Empty", Look.Panel, 560, 100).Hidden().With(
                        Texts.Body("Text", "아직 붙은 페이퍼가 없어요. 첫 장을 붙여 볼까요?")).Into(out var empty)),
                OptionWin(out var toFirst, out var refresh).At(Width / 2 - 200, HeaderY - 110).Into(out var options),
                detail.Node));
        // The row is both the scroll view's content and slot_target, so slots and the next button
        // added by the board scroll together.
        var board = new RollingPaperViewUI
        {
            slot_prefab = PaperTemplates.Slot,
            slot_target = row.Node,
            next_btn_prefab = PaperTemplates.More,
            rollingPaperDetailView = detail,
            myScrollRect = view,
            msg_tx = pageInfo,
            optionWin = options.Node,
            empty = empty.Node,
        }.On(window);
        // On start the sorter sets the dropdown quietly from the server's current order, and only
        // then listens for changes.
        new RollingPaperSorter { listUI = board, dropdown = sort }.On(window);
        option.OnTap(board.OnClickOption);
        toFirst.OnPress(board.OnClickResetPage);
        refresh.OnPress(board.ResetSearch);
        return board;
    }

    /// <summary>
    /// Starts hidden; the gear button toggles it through OnClickOption, and both of its buttons
    /// hide it again before reloading.
    /// </summary>
    private static Image OptionWin(out Button toFirst, out Button refresh) =>
        Pictures.Shape("OptionWin", Look.Card, 260, 150).Solid().Hidden().With(
            LineLayout.Column(Measures.Gap).On("Buttons").With(
                Buttons.Text("ResetPageBtn", "첫 페이지로", Tone.Secondary, 220, 52).Into(out toFirst),
                Buttons.Text("RefreshBtn", "새로 고침", Tone.Secondary, 220, 52).Into(out refresh)));
}
