/*
 * Builds the idea button and the storm window, and ties their presses to IdeaBtn and
 * GetIdeaThunerWin. Both methods work alike: the tree is laid out first, its parts are captured on
 * the way, and the component is then attached with those parts as its fields. Whatever changes in
 * play, such as counts, cost and visible stage, is left to the components.
 */
namespace Nubi.Game;

/// <summary>The idea button of the home's right side, and the window that sells a storm of ideas.</summary>
internal static class IdeaTemplates
{
    private const float Width = 560;
    private const float Height = 380;

    public static Node Button()
    {
        // NotFull and FullState lie on the same spot, and IdeaBtn shows one of them at a time. The
        // count and the plus belong to neither, so they stay visible in both states.
        var node = new Node("Idea").With(
            Buttons.Side("NotFull", "idea", "").Into(out var notFull),
            new Node("FullState").Hidden().With(
                Pictures.Shape("Glow", Look.Blob(Palette.Butter.WithOpacity(0.7f)), 104, 104),
                Buttons.Side("Full", "idea", "").Into(out var full).With(
                    Marks.Badge("1").At(32, 30).Into(out var left))).Into(out var fullState),
            Pictures.Shape("Count", Look.Pill(Palette.Paper), 96, 28).At(0, -38).With(
                Texts.Small("Text").Into(out var count)),
            Buttons.Round("Plus", "plus", Tone.Mint, 32).At(-34, 30).Into(out var plus),
            Pictures.Shape("TutorialArea", Look.Toast, 200, 48).At(-164, 0).Hidden().With(
                Texts.Body("Text", "눌러서 스케치!").Colored(Palette.White)).Into(out var tutorial));
        // Only the icon inside the full button breathes, not the button or its badge.
        full.Node.Child("idea").Breathing(1.2f);
        var idea = new IdeaBtn
        {
            notFullState = notFull.Node,
            fullState = fullState,
            tutorialArea = tutorial.Node,
            idea_tx = count,
            leftCnt_tx = left.Node.Child("Text").Require<Label>(),
        }.On(node);
        // An ordinary press and the plus both open the storm window; only the full button makes a
        // sketch.
        notFull.OnTap(idea.OnClickGetIdea);
        plus.OnTap(idea.OnClickGetIdea);
        full.OnPress(idea.OnClick);
        return node;
    }

    /// <summary>
    /// Registered under the same path constant that SHOW loads, so the two cannot drift apart.
    /// </summary>
    [Prefab(GetIdeaThunerWin.Path)]
    private static GetIdeaThunerWin Thunder()
    {
        // Two layers: the offer card, and over it the full-screen Process, which is not hidden
        // here because OnCreated switches it off. The 1000 in the question and in the closing
        // title is plain text, so a change to IDEAS must be made there too, whereas the cost label
        // is filled from PRICE.
        var window = Frames.Window("GetIdeaThunerWin",
            Frames.Titled("아이디어 번개", Width, Height).With(
                Frames.Well("Well", Width - 2 * Measures.Margin, 170).At(0, 48).With(
                    Pictures.Icon("idea", 80).At(-190, 0),
                    Texts.Heading("Msg", "머리 위에 먹구름을 불러\n아이디어 1000개를 받을까요?").Wrapped(340, 130).At(50, 0)),
                Buttons.Blank("Yes", Tone.Primary, 220, Measures.ButtonHeight).At(0, -Height / 2 + Measures.Margin + 34).With(
                    Pictures.Icon("deodeok", 40).At(-50, 4),
                    Texts.Body("Cost").At(20, 4).Into(out var cost)).Into(out var yes)),
            Image.Flat(Color.White).On("Process").Sized(Screen.Size).Solid().With(
                Pictures.Drawing("Faces/nubi/surprised").Scaled(0.7f).At(0, -60).Into(out var nubi),
                Pictures.Icon("cloud", 240).At(0, 250).Hidden().Swaying(20, 0.6f).Into(out var cloud),
                new Node("BeforeT").With(
                    Texts.Title("Text", "준비됐나요? 구름을 불러요!").At(0, 270),
                    Buttons.Text("Start", "번개 치기!", Tone.Hero, 240).At(0, -280).Into(out var start)).Into(out var before),
                new Node("IngT").Hidden().With(
                    Pictures.Icon("sparkle", 120).At(-220, 120),
                    Pictures.Icon("sparkle", 90).At(240, -100),
                    Pictures.Icon("sparkle", 70).At(180, 160),
                    Texts.Figure("Text", "번쩍!").Outlined().Scaled(2.5f)).Into(out var ing),
                new Node("EndT").Hidden().With(
                    Pictures.Drawing("Faces/nubi/happy").Scaled(0.7f).At(0, -60),
                    Pictures.Icon("idea", 96).At(-230, 120).Bobbing(10, 0.7f),
                    Pictures.Icon("idea", 76).At(240, 60).Bobbing(8, 0.9f),
                    Texts.Title("Text", "아이디어 +1000!").Colored(Palette.Ink).At(0, 270),
                    Buttons.Text("Done", "좋아요", Tone.Primary, 220).At(0, -280).Into(out var done)).Into(out var end))
                .Into(out var process));
        // The white Process image serves twice, as the node that is switched on and as the
        // background that blinks. The surprised heroine stands outside the three stages because
        // she stays through the first and the cloud, and is hidden when IngT begins; EndT brings
        // its own happy drawing.
        var thunder = new GetIdeaThunerWin
        {
            cost_tx = cost,
            processUI = process.Node,
            nubi = nubi.Node,
            cloud = cloud.Node,
            beforeT = before,
            ingT = ing,
            endT = end,
            bg_img = process,
        }.On(window);
        yes.OnTap(thunder.OnClickYes);
        start.OnTap(thunder.OnClickStartThunder);
        // Closing is left to the player, since Thunder ends with EndT still on show.
        done.OnTap(thunder.OnClickClose);
        return thunder;
    }
}
