/*
 * Builds the sketch windows and the episode badge. The Prefab attributes carry the same Path
 * constants that the windows pass to LOAD, which ties these private builders to the SHOW methods.
 * A window builder lays out its nodes, catches with Into those that change later, puts the window
 * component on the frame and then wires the buttons, if it has any to wire. Texts and visibility
 * that depend on the design are left to the Init methods.
 */
namespace Nubi.Game;

internal static class SketchTemplates
{
    private const float PayWidth = 520;
    private const float PayHeight = 440;
    private const float WorkWidth = 520;
    private const float WorkHeight = 340;
    private const float SketchWidth = 560;
    private const float SketchHeight = 420;

    /// <summary>
    /// Indexed by the number from GetMapSizeIdx, so the order is fixed: 0 is "15칸" and 3 is "80칸".
    /// </summary>
    private static readonly string[] SizeNames = ["15칸", "30칸", "50칸", "80칸"];

    [Prefab(WebtoonRewardWin.Path)]
    private static WebtoonRewardWin Pay()
    {
        // Half a button above the margin, so that the button's lower edge rests on the margin and
        // not its middle.
        var bottom = -PayHeight / 2 + Measures.Margin + Measures.ButtonHeight / 2;
        // Both pay buttons stand on the same spot. WebtoonRewardWin turns both off when it is
        // created and Init turns on the video one, which keeps them from covering each other.
        var window = Frames.Window("WebtoonRewardWin",
            Frames.Plain(PayWidth, PayHeight).With(
                Frames.Ribbon("원고료", 280).At(0, PayHeight / 2 + 4),
                Pictures.Drawing("Kit/peek_happy").At(-PayWidth / 2 + 70, PayHeight / 2 + 40),
                Frames.Well("Well", PayWidth - 2 * Measures.Margin, 236).At(0, 34).With(
                    Pictures.Icon("coin", 64).At(-170, 0),
                    Texts.Body("Msg").Wrapped(300, 212).At(40, 0).Into(out var msg)),
                Texts.Note("Hint", "끝까지 보면 두 배!").Colored(Palette.Cocoa).At(0, bottom + 48),
                Buttons.Text("GetReward", "받기", Tone.Primary, 220).At(0, bottom).Into(out var plain),
                Buttons.Text("AdChance", "영상 보고 받기", Tone.Hero, 280).At(0, bottom).Into(out var video)));
        var win = new WebtoonRewardWin { normalRewardBtn = plain.Node, adChanceBtn = video.Node, msg_tx = msg }.On(window);
        plain.OnTap(win.OnClickGetReward);
        video.OnTap(win.OnClickGetRewardWithAD);
        return win;
    }

    [Prefab(NubiWorkWin.Path)]
    private static NubiWorkWin Work()
    {
        // Title and Msg start with the thinking texts; NubiWorkWin overwrites them when no design
        // is left.
        var window = Frames.Window("NubiWorkWin",
            Frames.Titled("새 스케치", WorkWidth, WorkHeight).With(
                Pictures.Icon("idea", 96).At(0, 44).Bobbing(8, 0.8f).Into(out var icon),
                Texts.Heading("Title", "끙끙...").At(0, -38).Into(out var title),
                Texts.Body("Msg", "아이디어를 그림으로 옮기는 중").Colored(Palette.Cocoa).Wrapped(WorkWidth - 60, 64).At(0, -100)
                    .Into(out var msg)));
        return new NubiWorkWin { workIcon = icon.Node, title = title, msg = msg }.On(window);
    }

    [Prefab(GetSketchWin.Path)]
    private static GetSketchWin Sketch()
    {
        var bottom = -SketchHeight / 2 + Measures.Margin + Measures.ButtonHeight / 2;
        // GetSketchWin.Init finds the badges by the path "Area/Size", so these two node names must
        // stay as they are.
        var window = Frames.Window("GetSketchWin",
            Frames.Titled("새 스케치!", SketchWidth, SketchHeight).With(
                Pictures.Drawing("Kit/peek_good").At(-SketchWidth / 2 + 70, SketchHeight / 2 + 40).Named("Congrats"),
                new Node("Area").At(0, 40).With(
                    Pictures.Shape("Disc", Look.Blob(Palette.White), 150, 150).At(0, 36),
                    Pictures.Slot("Icon", 112).At(0, 36).Into(out var icon),
                    Texts.Heading("Title_tx").Sized(SketchWidth - 60, 0).At(0, -72).Into(out var title),
                    new Node("Size").At(92, 96).With(SizeNames.Select((size, index) => Size(index, size)))),
                Buttons.Row(
                    Buttons.Text("Later", "나중에", Tone.Secondary, 200).Into(out var later),
                    Buttons.Text("GoColoring", "바로 그리기", Tone.Primary, 220).Into(out var paint)).At(0, bottom).Into(out var btns)));
        var win = new GetSketchWin { icon = icon, title_tx = title, btns = btns.Node }.On(window);
        later.OnTap(win.OnClickClose);
        paint.OnPress(win.OnClickGoColoring);
        return win;
    }

    /// <summary>The episode badge of the result window: a tilted tag that opens the episode's page.</summary>
    public static WebtoonNumViewer WebtoonNum()
    {
        var tag = Buttons.Blank("Container", Tone.Primary, 132, 72).Rotated(-8).Hidden().With(
            Texts.Note("Text").Wrapped(116, 56).At(0, 3).Into(out var text));
        // The viewer gets a node of its own with the tag beneath it, so the tag can stay hidden
        // until Init meets a webtoon design.
        var viewer = new WebtoonNumViewer { container = tag.Node, num_tx = text }.On("WebtoonNumViewer");
        viewer.Node.With(tag);
        tag.OnPress(viewer.GoWebtoon);
        return viewer;
    }

    /// <summary>
    /// The node's name is the bare index because GetSketchWin.Init compares it with the size
    /// number: size 1 shows the badge named "1", which reads "30칸". The badges lie on one spot and
    /// start hidden, so one is seen at a time.
    /// </summary>
    private static Image Size(int index, string caption) =>
        Pictures.Shape($"{index}", Look.Pill(index < 2 ? Palette.Mint : Palette.Butter), 84, 34).Rotated(8).Hidden().With(
            Texts.Small("Text", caption));
}
