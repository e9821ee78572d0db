/*
 * Builds the betting window and the track, and attaches the components that run them. Betting and
 * Stage each fill a "Slots" node with one child per bug, made by Card and Racer. The components
 * look their parts up by node name, such as "Cond_tx", "FinishMsg/Text" or "Arrow", so a name
 * changed here must change there too. The index i is the racer's number throughout.
 */
namespace Nubi.Game;

/// <summary>The betting window of the insect race and its track.</summary>
internal static class RaceTemplates
{
    private const float Width = 1100;
    private const float Height = 620;
    /// <summary>
    /// The racers' starting x; RacePlayer.FINISH_X is 360, so the track is 680 long.
    /// </summary>
    private const float StartX = -320;
    /// <summary>
    /// The order sets the racer's idx, which also indexes Tall, HamTerms.Descs,
    /// RacePlayerSelectUI.NAMES and the tables in RacePlayer.
    /// </summary>
    private static readonly string[] Bugs = ["Hamster/bug_kong", "Hamster/bug_bqj", "Hamster/bug_cgg"];
    /// <summary>
    /// Each bug's height before the 0.8 scale that Bug applies.
    /// </summary>
    private static readonly float[] Tall = [64, 80, 90];

    // From the worst condition to the best: berry, peach, grey, green, sky and a proud lilac.
    private static readonly Color[] ConditionColors =
        [Palette.BerryShade, Color.Hex(0xD9774A), Palette.Hint, Color.Hex(0x3F8F55), Color.Hex(0x3E86B8), Color.Hex(0x8C5CC0)];

    [Prefab(RacePlayerSelectUI.Path)]
    private static RacePlayerSelectUI Betting()
    {
        var slots = new Node("Slots").At(0, 40);
        // Cards stand at x -344, 0 and 344; at 320 wide they leave gaps of 24.
        for (var i = 0; i < Bugs.Length; i++)
            slots.Add(Card(i).At((i - 1) * 344, 0));
        var window = Frames.Window("RacePlayerSelectUI",
            Frames.Plain(Width, Height).At(0, -12).With(
                Frames.Ribbon("포르르 레이싱!", 340).At(0, Height / 2 + 4),
                slots,
                new Node("HamDeco").At(-230, -240).With(
                    Pictures.Drawing("Faces/hamster/normal").Scaled(0.28f).At(-250, -68),
                    HamKit.Bubble("Bubble", 440, 76, -200, 0).At(30, 0),
                    Texts.Body("Text", HamTerms.BettingTalk).Colored(Palette.Ink).Wrapped(400, 60).At(30, 0)),
                Buttons.Text("SelectBtn", "이 친구한테 걸래!", Tone.Hero, 280, 60).At(370, -240)));
        var ui = new RacePlayerSelectUI().On(window);
        // Paths from the window itself start with "Win", while the components search from winFrame
        // and leave it out.
        window.Child("Win/SelectBtn").Require<Button>().OnTap(ui.OnClickSelect);
        return ui;
    }

    [Prefab(RaceStageUI.Path)]
    private static RaceStageUI Stage()
    {
        var slots = new Node("Slots").At(0, 40);
        // Lanes lie 100 apart, at y 66, -34 and -134 within Slots. Adding the racers in order lets
        // RaceStageUI use the bet as an index into its list.
        for (var i = 0; i < Bugs.Length; i++)
            slots.Add(Racer(i).At(StartX, 66 - 100 * i));
        // The ready, go and finish messages share one place, and so do the cheer and result
        // buttons. RaceStageUI hides them all in OnCreated and shows them in turn.
        var window = Frames.Window("RaceStageUI",
            Frames.Plain(Width, Height).At(0, -12).With(
                Frames.Ribbon("포르르 레이싱!", 340).At(0, Height / 2 + 4),
                Pictures.Drawing("Hamster/race_track").At(0, 40),
                slots,
                Pictures.Drawing("Faces/nubi/happy").Scaled(0.26f).At(-440, -300),
                Pictures.Drawing("Faces/hamster/happy").Scaled(0.27f).At(440, -300),
                Texts.Figure("ReadyMsg", "준비~").Outlined().At(0, 40),
                Texts.Figure("GoMsg", "출발!").Outlined().At(0, 40),
                Pictures.Shape("FinishMsg", new Box(Palette.Berry, 18) { Lip = (Palette.BerryShade, 7), Outline = Look.InkLine }, 360, 84)
                    .At(0, 40).With(Texts.Figure("Text").Outlined()),
                HamKit.Bubble("Cheer", 240, 72, -90).At(-330, -170).With(
                    Texts.Body("Text", HamTerms.Cheer).Colored(Palette.Ink)),
                Buttons.Text("CheerBtn", "응원하기", Tone.Mint, 240, 60).At(0, -244),
                Buttons.Text("GameOverBtn", "결과 보기", Tone.Primary, 240, 60).At(0, -244)));
        var stage = new RaceStageUI().On(window);
        window.Child("Win/CheerBtn").Require<Button>().OnTap(stage.OnClickCheer);
        window.Child("Win/GameOverBtn").Require<Button>().OnTap(stage.OnClickGameOver);
        return stage;
    }

    private static Node Card(int i)
    {
        // SelectAni comes first in Player, behind the bug. Unselected is as large as the card and
        // dims it whole until RacePlayerSelectSlot.SelectSlot switches it off.
        var card = Buttons.Blank($"Slot{i}", Tone.Secondary, 320, 380).With(
            new Node("Player").At(0, 60).With(
                Pictures.Shape("SelectAni", Look.Blob(Palette.Mint), 210, 150).At(0, 40).Hidden(),
                Pictures.Shape("Shadow", Look.Blob(Palette.PaperShade), 190, 40).At(0, 0),
                Pictures.Drawing(Bugs[i]).Scaled(1.1f).At(0, 0)),
            Texts.Title("Name_tx").Colored(Palette.Ink).At(0, -22),
            Texts.Note("Desc_tx", HamTerms.Descs[i]).Colored(Palette.CocoaShade).Wrapped(280, 56).At(0, -76),
            Pictures.Shape("Cond", Look.Pill(Palette.White), 292, 56).At(0, -150),
            Texts.Note("Cond_tx").Wrapped(270, 48).At(0, -150),
            Pictures.Shape("Unselected", new Box(Palette.Dim.WithOpacity(0.28f), Measures.Radius), 320, 380));
        var slot = new RacePlayerSelectSlot { condition_colors = ConditionColors }.On(card.Node);
        card.OnTap(slot.OnClick);
        return card.Node;
    }

    private static Node Racer(int i)
    {
        // The height as drawn, 51.2 for the first bug; it must use the same 0.8 as Bug, or the
        // crown, stars and arrow drift from the head.
        var tall = Tall[i] * 0.8f;
        var upsideDown = Bug(i, "Body").At(0, tall);
        // Flipping turns the bug over its foot, so it would hang below the lane; raising it by its
        // height first puts it back on the ground, on its back.
        upsideDown.Scale = new Vector2(1, -1);
        // Idle, Run, Fall and Win are the names RacePlayer.Pose switches between, showing one at a
        // time. Arrow stands beside them, so a change of pose leaves it alone.
        var node = new Node($"Racer{i}").With(
            Bug(i, "Idle"),
            Bug(i, "Run").Rotated(-6).With(Pictures.Drawing("Hamster/dust").At(-70, 8)),
            new Node("Fall").With(
                upsideDown,
                Pictures.Drawing("Hamster/dizzy").At(0, tall + 20)),
            Bug(i, "Win").With(Pictures.Drawing("Hamster/crown").At(12, tall + 14)),
            Pictures.Drawing("Hamster/bet_arrow").Named("Arrow").At(6, tall + 30));
        // The component is not kept here: RaceStageUI collects it from the node and sets its ui.
        new RacePlayer { idx = i }.On(node);
        return node;
    }

    /// <summary>
    /// The picture gets a node of its own, so Racer can flip or tilt that node while the 0.8 scale
    /// stays on the picture.
    /// </summary>
    private static Node Bug(int i, string name) =>
        new Node(name).With(Pictures.Drawing(Bugs[i]).Scaled(0.8f));
}
