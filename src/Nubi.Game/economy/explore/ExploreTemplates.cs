/*
 * Builds the node trees of the explore button and the exploration window, then hangs the
 * components on them and connects their presses. Button has to run first, because Window takes its
 * result and closes the circle by setting exploreUI on it. Place, Walker and Board are the parts
 * of the window, and they hand the nodes that the components need back through out parameters or
 * child names.
 */
namespace Nubi.Game;

/// <summary>The explore button of the map, and the window of one exploration with its three places and reward board.</summary>
internal static class ExploreTemplates
{
    private const float BoardWidth = 560;
    private const float BoardHeight = 400;

    // Each place by its number: its name, its friend's face and which friend's meetings it counts.
    private static readonly (string Name, string Friend, int FriendIdx)[] Places =
    [
        ("동네 골목", "mang/happy", 0),
        ("밤나무 언덕", "nun/happy", 1),
        ("강변 공원", "mang/surprised", 0),
    ];

    /// <summary>
    /// The component is made after the tree, since its required fields are filled with nodes
    /// captured during the building. The pudding button's dialogs go out to the caller, who has to
    /// place them.
    /// </summary>
    public static ExploreBtn Button(out Node puddingDialogs)
    {
        var container = Buttons.Blank("Container", Tone.Primary, 240, 196);
        var node = new Node("ExploreBtn").With(
            // Under the button and over the rest of the map, so that the first exploration cannot be missed.
            Frames.Cover("TutorialBlocker", Palette.Dim.WithOpacity(0.35f)).At(-300, 40).Hidden().Into(out var blocker),
            container.With(
                Pictures.Icon("map", 96).At(0, 30),
                Texts.Heading("Title", "탐험하기").At(0, -50).Into(out var title),
                Texts.Body("LeftSec").Sized(208, 0).At(0, -50).Hidden().Into(out var leftSec),
                PuddingTemplates.Button(out puddingDialogs).At(0, -150).Into(out var pudding)),
            Marks.Badge("!").Scaled(1.6f).At(104, 84).Hidden().Solid().Into(out var alert));
        var explore = new ExploreBtn
        {
            tutorialBlocker = blocker.Node,
            bg = container.Node.Require<Image>(),
            disabledClr = Color.Hex(0xE4DCD6),
            container = container.Node,
            tutorialAlert = alert.Node,
            title_tx = title,
            leftSec_tx = leftSec,
            goPuddingBtn = pudding,
        }.On(node);
        // Each of the two buttons calls the other, so this link back can only be set once both
        // exist.
        pudding.exploreBtn = explore;
        container.OnPress(explore.OnClickExplore);
        // The badge becomes a button of its own: pressing it starts the pudding tutorial rather
        // than an exploration.
        alert.And(new Button { Clicked = explore.StartTutorial });
        return explore;
    }

    public static ExploreUI Window(RoomSelectUI map, ExploreBtn button)
    {
        var window = Frames.Window("ExploreUI",
            new Node("Win").Sized(Screen.Size).Solid().With(Places.Select(Place)),
            Board(out var board, out var text, out var bar, out var take));
        // The places are read in child order, so places[i] is the node Place_i; ExploreUI relies
        // on this when it uses the same index for its opening talk.
        var explore = new ExploreUI
        {
            hideOnClose = true,
            places = [.. window.Child("Win").Children.Select(place => place.Require<ExplorePlace>())],
            rewardBoard = board.Node,
            exploreBtn = button,
            reward_tx = text,
            roomSelectUI = map,
            ideaBar = bar,
        }.On(window);
        // Until this is set, a press on the explore button has no window to show.
        button.exploreUI = explore;
        take.OnPress(explore.HideReward);
        return explore;
    }

    /// <summary>
    /// The index picks the picture and the talk, while FriendIdx picks the meeting counter. The
    /// third place therefore uses place_2 and explore_meet_2 but raises meet_friend_0, as the first
    /// place does.
    /// </summary>
    private static Node Place((string Name, string Friend, int FriendIdx) place, int index)
    {
        var node = new Node($"Place_{index}").Hidden().With(
            Image.Flat(Color.Hex(0xC9E7CF)).On("Ground").Sized(Screen.Size),
            new Image(App.Current.Assets.FindSprite($"Explore/place_{index}")).On("Backdrop").Sized(Screen.Size),
            new Node("Players").At(0, -210).With(
                Walker("Devil", "devil/smug", 0.36f, 52).At(-120, 0),
                Walker("Nubi", "nubi/happy", 0.4f, 100)).Into(out var players),
            Walker("Friend", place.Friend, 0.4f, 100).At(300, -210).Mirrored().Hidden().Into(out var friend),
            Pictures.Shape("Name", Look.Pill(Palette.Paper), 240, 52).At(0, Measures.Top - 30).With(
                Texts.Heading("Text", place.Name)));
        // The walkers share one parent, so ExplorePlace moves both by changing a single X; it
        // finds the devil by the child name "Devil" to hide it alone.
        return new ExplorePlace
        {
            dialogueTxt = $"explore_meet_{index}",
            placeIdx = place.FriendIdx,
            devil = players.Child("Devil"),
            players = players,
            friend = friend,
        }.On(node).Node;
    }

    // A figure of the portraits, small, standing on its shadow; its feet lie that far below the drawing's origin.
    private static Node Walker(string name, string face, float scale, float feet) =>
        new Node(name).With(
            Pictures.Shape("Shadow", Look.Blob(Palette.Ink.WithOpacity(0.14f)), 120, 20),
            Pictures.Drawing($"Faces/{face}").Scaled(scale).At(0, feet * scale).Bobbing(6, 0.35f));

    /// <summary>
    /// Offsets are taken from the middle of the board: with a height of 400 the ribbon sits at 204,
    /// just over the upper edge, and the button's lower edge stays one margin above the bottom.
    /// Text and bar are left empty here, for ExploreUI to fill with each reward.
    /// </summary>
    private static Image Board(out Image board, out Label text, out IdeaBar bar, out Button take)
    {
        board = Frames.Plain(BoardWidth, BoardHeight).Named("RewardBoard").With(
            Frames.Ribbon("탐험 끝!", 280).At(0, BoardHeight / 2 + 4),
            Pictures.Drawing("Kit/peek_happy").At(-BoardWidth / 2 + 70, BoardHeight / 2 + 40),
            Frames.Well("Well", BoardWidth - 2 * Measures.Margin, 170).At(0, 70).With(
                Texts.Body("Text").Wrapped(BoardWidth - 4 * Measures.Margin, 150).Into(out text)),
            new Node("IdeaBar").At(20, -54).With(
                Pictures.Icon("idea", 52).At(-226, 0),
                Gauges.Bar("Bar", 400, 30, out var fill, out var percent)).Into(out var gauge),
            Buttons.Text("Take", "받기", Tone.Primary, 220).At(0, -BoardHeight / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                .Into(out take));
        bar = new IdeaBar { bar = fill, expTxt = percent }.On(gauge);
        return board;
    }
}
