/*
 * Builds four windows, each registered under the path of its UI class, so that loading that path
 * runs the matching method. The pattern is the same where there are buttons: nodes first, with the
 * needed ones caught by Into, then the component on the window, then its handlers. MenuTile,
 * Choice and MiniPaper draw the repeated pieces. The choice window also depends on ItemManager,
 * since its canvases come from item records.
 */
namespace Nubi.Game;

/// <summary>The board's small windows: the menu, the event notice, the canvas choice and the drawing under way.</summary>
internal static class MenuTemplates
{
    /// <summary>
    /// Shared width of the menu's tiles and the canvas choices. Four take 592 before gaps, which
    /// has to fit in the menu's 720 and the choice's 780.
    /// </summary>
    private const float Tile = 148;

    [Prefab(RollingPaperMenuUI.Path)]
    private static RollingPaperMenuUI Menu()
    {
        var window = Frames.Window("RollingPaperMenuUI",
            Frames.Titled(PaperTerms.Title, 720, 380).With(
                Texts.Body("Hint", "한 장의 종이에 모두의 마음을!").Colored(Palette.Cocoa).At(0, 112),
                Buttons.Row(
                    MenuTile("WriteBtn", Pictures.Load("Icons/brush"), "쓰기", Tone.Primary).Into(out var write),
                    MenuTile("ReadBtn", Pictures.Load("RollingPaper/icon"), "구경하기", Tone.Sky).Into(out var read),
                    MenuTile("EventBtn", Pictures.Load("Icons/letter"), "안내", Tone.Mint).Into(out var notice),
                    MenuTile("AwardsBtn", Pictures.Load("Icons/trophy"), "시상식", Tone.Lilac).Into(out var awards)).At(0, -30)));
        var menu = new RollingPaperMenuUI().On(window);
        write.OnPress(menu.OnClick_write);
        read.OnPress(menu.OnClick_read);
        notice.OnPress(menu.OnClick_event);
        awards.OnPress(menu.OnClick_awards);
        return menu;
    }

    /// <summary>
    /// Nothing here needs a handler of its own. The heading and body start at x = -100, which is
    /// also the left edge of the awards well (130 - 460 / 2), so moving one means moving the
    /// others.
    /// </summary>
    [Prefab(RollingPaperEventUI.Path)]
    private static RollingPaperEventUI Event() =>
        new RollingPaperEventUI().On(Frames.Window("RollingPaperEventUI",
            Frames.Titled(PaperTerms.EventTitle, 800, 470).With(
                Frames.Well("Board", 250, 330).At(-248, -16).With(
                    MiniPaper("kraft", -8).At(-50, 70),
                    MiniPaper("dots", 9).At(52, 60),
                    MiniPaper("night", -4).At(-4, -60),
                    Pictures.Icon("trophy", 84).At(74, -110),
                    Pictures.Icon("heart", 44).At(-84, -118).Rotated(-14)),
                Texts.Heading("Head", PaperTerms.EventHead).Colored(Palette.BerryShade).Aligned(Pivots.Left).Sized(440, 0).At(-100, 150),
                Texts.Body("Body", PaperTerms.EventBody).Aligned(Pivots.TopLeft).Wrapped(440, 170).At(-100, 118),
                Frames.Well("AwardsWell", 460, 112).At(130, -124).With(
                    Texts.Body("Awards", PaperTerms.EventAwards).Wrapped(420, 96)))));

    [Prefab(RollingPaperSelectUI.Path)]
    private static RollingPaperSelectUI Select()
    {
        // These ids must be known to ItemManager when the window is built: a missing one would
        // fail as soon as its icon is asked for. Their order here is the order of the buttons.
        var infos = new[] { 900, 901, 902 }.Select(id => ItemManager.Instance.GetInfo(id)!).ToArray();
        // An item that is not an IcrInfo gives no width, and Choice would then caption it as if it
        // had no drawing.
        var canvases = infos.Select((info, i) => Choice($"Canvas{i}", info.GetIcon(), info.GetName(), (info as IcrInfo)?.GetWidth()));
        var window = Frames.Window("RollingPaperSelectUI",
            Frames.Titled(PaperTerms.SelectTitle, 780, 470).With(
                Texts.Body("Hint", "그림을 그려 붙이거나, 글만 쓸 수 있어요.").Colored(Palette.Cocoa).At(0, 160),
                LineLayout.Row(Measures.Gap).On("BtnContainer").At(0, 10).With(
                    [.. canvases, Choice("NoDraw", Pictures.Load("Icons/letter"), "글만 쓰기", null)]).Into(out var container),
                Buttons.Text("DrawBtn", "시작하기", Tone.Hero, 240).At(0, -170).Into(out var draw)));
        var select = new RollingPaperSelectUI { infos = infos, btnContainer = container.Node, drawBtn = draw }.On(window);
        // Buttons are matched to canvases by position alone. With three infos, children 0 to 2
        // call OnClickItem with their own index, and child 3, the writing-only choice, calls
        // OnClick_noDraw(3). Any other child put into this row, or a new order, would shift what
        // the taps select.
        foreach (var (i, button) in container.Node.Children.Index())
        {
            var idx = i;
            button.Require<Button>().OnTap(idx < infos.Length ? () => select.OnClickItem(idx) : () => select.OnClick_noDraw(idx));
        }

        draw.OnPress(select.OnClick_draw);
        return select;
    }

    /// <summary>
    /// The picture slot is left empty here, as the drawing is known only when the window is shown;
    /// RollingPaperContinueUI.Show fills it.
    /// </summary>
    [Prefab(RollingPaperContinueUI.Path)]
    private static RollingPaperContinueUI Continue()
    {
        var window = Frames.Window("RollingPaperContinueUI",
            Frames.Titled(PaperTerms.ContinueTitle, 600, 480).With(
                Frames.Well("Well", 224, 224).At(0, 60).With(
                    Pictures.Slot("Pic", 196).Into(out var pic)),
                Texts.Body("Msg", "붙이려고 그리던 그림이 있어요!").At(0, -88),
                Buttons.Row(
                    Buttons.Text("DeleteBtn", "지우기", Tone.Secondary, 200).Into(out var delete),
                    Buttons.Text("ContinueBtn", "이어 그리기", Tone.Primary, 220).Into(out var go)).At(0, -176)));
        var win = new RollingPaperContinueUI { pic = pic }.On(window);
        go.OnPress(win.OnClickContinue);
        delete.OnPress(win.OnClickDelete);
        return win;
    }

    private static Button MenuTile(string name, Sprite icon, string caption, Tone tone) =>
        Buttons.Blank(name, tone, Tile, Tile + 16).With(
            Pictures.Slot("Icon", 76, icon).At(0, 20),
            Texts.Heading("Text", caption).Sized(Tile - 16, 0).At(0, -50));

    /// <summary>
    /// A null side means writing only and gives the "no picture" note, while a side of 20 would
    /// read "20칸". The selection rim is 8 larger than the button both ways, so 4 stick out on each
    /// side, and it starts hidden.
    /// </summary>
    private static Button Choice(string name, Sprite? icon, string caption, int? side) =>
        Buttons.Blank(name, Tone.Secondary, Tile, 200).With(
            Pictures.Slot("Icon", 84, icon).At(0, 30),
            Texts.Body("Text", caption).Sized(Tile - 16, 0).At(0, -44),
            Texts.Note("Side", side is { } cells ? $"{cells}칸" : "그림 없이").Colored(Palette.Hint).At(0, -74),
            Pictures.Shape("Selected", Look.SelectedRim, Tile + 8, 208).Hidden().With(
                Pictures.Icon("check", 40).At(Tile / 2 - 14, 86)));

    /// <summary>
    /// The name serves both as the node's name and as the picture's file name, so it must exist
    /// under RollingPaper/bgs. The size of 96 by 114 roughly keeps the proportions of a 220 by 260
    /// paper.
    /// </summary>
    private static Image MiniPaper(string bg, float degrees) =>
        new Image(Pictures.Load($"RollingPaper/bgs/{bg}")).On(bg).Sized(96, 114).Rotated(degrees).With(
            Pictures.Drawing("RollingPaper/pin").At(0, 50));
}
