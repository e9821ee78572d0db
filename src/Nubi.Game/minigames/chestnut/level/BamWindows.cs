/*
 * Builds the two windows of the chestnut level: the end of a round and the level-up. GameOver
 * collects its labels, nodes and buttons through Into while the tree is being built, then passes
 * them to the components. LvUp passes nothing on, because BamLvUp finds its own label by node
 * path.
 */
namespace Nubi.Game;

internal static class BamWindows
{
    /// <summary>
    /// Both windows place their pieces from the centre, so half of a width or height is the
    /// distance to an edge; ribbons and corners move along when these sizes change.
    /// </summary>
    private const float OverWidth = 640;
    private const float OverHeight = 470;
    private const float LvWidth = 520;
    private const float LvHeight = 380;

    /// <summary>
    /// Returns the component with all required fields set and both buttons wired, but without any
    /// score: GameOverUI.Init writes the texts when the window is shown.
    /// </summary>
    public static GameOverUI GameOver()
    {
        // The centre line of the buttons: from the lower edge at -235 up by the margin and half a
        // button, which leaves exactly the margin beneath them.
        var bottom = -OverHeight / 2 + Measures.Margin + Measures.ButtonHeight / 2;
        // The plain pay stands at -150 and the doubled one at 150. GameOverUI.Init moves the plain
        // one to the mirror image of the doubled one, or to the middle, so the doubled one's x
        // decides both places.
        var window = Frames.Window("GameOverUI",
            Frames.Plain(OverWidth, OverHeight).With(
                Frames.Ribbon("밤 따기 끝!", 300).At(0, OverHeight / 2 + 4),
                Pictures.Drawing("Round/basket").Scaled(0.7f).At(-OverWidth / 2 + 80, OverHeight / 2 - 30),
                Frames.Well("ScoreWell", OverWidth - 2 * Measures.Margin, 150).At(0, 120).With(
                    Pictures.Drawing("Round/bam").Scaled(1.8f).At(-150, 0),
                    Texts.Figure("Score_tx", "0").Scaled(1.3f).Sized(220, 0).At(30, 0).Into(out var score),
                    Stamp("NewBestToday", "오늘 최고!").Rotated(-8).At(196, 34).Into(out var today),
                    Stamp("NewBest", "역대 최고!").Rotated(6).At(196, -36).Into(out var best)),
                new Node("BamBar").At(0, 8).With(
                    Texts.Note("Lv_tx").Colored(Palette.Cocoa).At(-200, 34).Into(out var lv),
                    Gauges.Bar("Bar", 520, 30, out var fill, out var exp)).Into(out var gauge),
                Texts.Note("Left_tx").Colored(Palette.Hint).At(0, -40).Into(out var left),
                new Node("Plain").At(-150, bottom).With(
                    Reward("NormalReward", 0, 58, out var normal),
                    Buttons.Text("Normal", "받기", Tone.Primary, 240).Into(out var plainBtn)).Into(out var plain),
                new Node("Double").At(150, bottom).With(
                    Reward("DoubleReward", 0, 58, out var twice),
                    Buttons.Text("Ad", "영상 보고 두 배", Tone.Hero, 260).Into(out var adBtn)).Into(out var doubled)));
        // The gauge's node carries the component, while its fill and two texts are separate pieces
        // that BamBar drives; it is made first because GameOverUI requires it.
        var bar = new BamBar { bar = fill, expTxt = exp, lvTxt = lv }.On(gauge);
        var win = new GameOverUI
        {
            score_tx = score,
            left_tx = left,
            normal_tx = normal,
            double_tx = twice,
            newBest_mark = best.Node,
            newBestToday_mark = today.Node,
            ad_btn = doubled,
            plain = plain,
            bambar = bar,
            hideOnClose = true,
        }.On(window);
        // Wired after the window component exists, since both handlers are its methods.
        plainBtn.OnTap(win.OnClick_normal);
        adBtn.OnTap(win.OnClick_reward);
        return win;
    }

    /// <summary>
    /// The text gets 136 of the stamp's 150 units, so 7 remain at each side when it is centred.
    /// </summary>
    private static Image Stamp(string name, string text) =>
        Pictures.Shape(name, new Box(Palette.White, 8) { Outline = (Palette.BerryShade, 4) }, 150, 46).With(
            Texts.Body("Text", text).Colored(Palette.BerryShade).Sized(136, 0));

    /// <summary>
    /// A chestnut with an amount beside it; the label comes out empty for the window to fill at
    /// each showing.
    /// </summary>
    private static Node Reward(string name, float x, float y, out Label amount) =>
        new Node(name).At(x, y).With(
            Pictures.Icon("chestnut", 36).At(-40, 0),
            Texts.Body("Amount").Colored(Palette.Cocoa).Aligned(Pivots.Left).Sized(110, 0).At(-16, 0).Into(out amount));

    /// <summary>
    /// The path here must be the one BamLvUp.SHOW loads, so both use the same constant.
    /// </summary>
    [Prefab(BamLvUp.Path)]
    private static BamLvUp LvUp()
    {
        // The names Area and Title_tx are part of the path BamLvUp searches, and so is the nesting
        // of one in the other.
        var window = Frames.Window("BamLvUp",
            Frames.Plain(LvWidth, LvHeight).With(
                Frames.Ribbon("레벨 업!", 280).At(0, LvHeight / 2 + 4),
                Pictures.Drawing("Round/lvup").At(0, 20),
                new Node("Area").At(0, 20).With(
                    Texts.Figure("Title_tx").Outlined().Scaled(1.4f).At(0, -8)),
                Texts.Body("Msg", "밤 따기 실력이 늘었어요!").Colored(Palette.Cocoa).At(0, -116),
                Buttons.Close().At(LvWidth / 2 - 20, LvHeight / 2 - 20)));
        return new BamLvUp().On(window);
    }
}
