/*
 * Builds the portal furniture, the two selector windows and the pair of room buttons for the top
 * menu. Places fixes one order for both the hoop's portals and the selector's cards, so that a
 * card's index finds the matching portal in PortalManager.ShowSelector. Both windows are
 * registered under PortalManager's path constants, and their buttons answer by passing an index to
 * SelectorWin.OnSelect.
 */
namespace Nubi.Game;

/// <summary>The portal pieces, and the two windows that ask where to go and whether to go home.</summary>
internal static class PortalTemplates
{
    public const string SeaDoor = "Interiors/sea_door", Vurevur = "Interiors/vurevur";

    // 부르부르's places, in the order of its window's buttons.
    private static readonly RoomName[] Places = [RoomName.SEA, RoomName.ARCTIC, RoomName.MANG];

    private const float Card = 236, CardHeight = 196;

    [Prefab(SeaDoor)]
    private static Node SeaDoorPiece() =>
        FurnitureTemplates.Piece(Pictures.Drawing("Furniture/sea_door"), new PortalObj { portal = new Portal { toRoom = RoomName.SEA } });

    [Prefab(Vurevur)]
    private static Node VurevurPiece() =>
        FurnitureTemplates.Piece(Pictures.Drawing("Furniture/vurevur"),
            new PortalObj_multi { portals = [.. Places.Select(room => new Portal { toRoom = room })] });

    [Prefab(PortalManager.SelectorPath)]
    private static SelectorWin Selector()
    {
        var cards = Places.Select(Place).ToArray();
        // The width holds three cards, a margin at each side and one in each of the two gaps: 3 *
        // 236 = 708, plus four margins. The 3 does not follow the length of Places, so the two
        // must change together.
        var root = Frames.Window("PortalSelectorWin",
            Frames.Titled("부르부르", 3 * Card + 4 * Measures.Margin, CardHeight + 150).With(
                Texts.Body("Guide", "어디로 가 볼까?").Colored(Palette.Cocoa).At(0, CardHeight / 2 + 14),
                LineLayout.Row(Measures.Margin).On("Buttons").At(0, -30).With(cards)));
        var window = new SelectorWin().On(root);
        // Each pass has its own idx, so every closure keeps its card's number: the second card
        // reports 1, which is ARCTIC.
        foreach (var (card, idx) in cards.Select((card, idx) => (card, idx)))
            card.OnTap(() => window.OnSelect(idx));
        return window;
    }

    [Prefab(PortalManager.BackPath)]
    private static SelectorWin Back()
    {
        const float Width = 460, Height = 300;
        var root = Frames.Window("PortalBackWin",
            Frames.Titled("부르부르", Width, Height).With(
                Pictures.Drawing("Furniture/vurevur").Scaled(0.6f).At(-Width / 2 + 80, -40),
                Texts.Body("Guide", "왔던 곳으로 돌아갈까?").Colored(Palette.Cocoa).Wrapped(260, 70).At(50, 40),
                Buttons.Text("Back", "돌아가기", Tone.Primary, 220).At(50, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var back)));
        var window = new SelectorWin().On(root);
        // PortalObj_multi_back.OnClick moves her back only on index 0.
        back.OnTap(() => window.OnSelect(0));
        return window;
    }

    // A place: its scenery in small, its name beneath.
    private static Button Place(RoomName room)
    {
        // The backdrop is found by the room's name in lower case, so SEA gives Rooms/sea_backdrop,
        // while the label's term uses the enum's number. Renaming or renumbering a RoomName
        // therefore changes what is looked up.
        var art = room.ToString().ToLowerInvariant();
        return Buttons.Blank(room.ToString(), Tone.Secondary, Card, CardHeight).With(
            new Node("Window").Sized(200, 112).At(0, 24).Clipped().With(
                Pictures.Drawing($"Rooms/{art}_backdrop").Scaled(200f / Screen.Width)),
            Pictures.Shape("Edge", new Box(Color.Clear, 8) { Outline = Look.InkLine }, 200, 112).At(0, 24),
            Texts.Body("Text", new Term($"Room/Room_{(int)room}")).At(0, -64));
    }

    /// <summary>The top menu's door to the map, and in its place in far-off rooms, the way home with its bubble.</summary>
    public static IPart[] RoomButtons()
    {
        // The door is built first because the way home keeps its node as roomBtn: Show hides the
        // door, and Hide brings it back once the shrinking ends.
        var door = Buttons.Menu("RoomChangeBtn", "door", HudTerms.Move).With(Marks.Badge("!").At(28, 28).Hidden().Into(out var doorAlert));
        var change = new RoomChangeBtn { eventObjectId = EventObjectId.ROOM_CHANGE, alert_mark = doorAlert.Node }.On(door);
        door.OnTap(change.OnClick);
        var bubble = Pictures.Shape("TalkBox", Look.Toast, 196, 44).At(0, -80).With(
            Texts.Small("Text", "집으로 가는 길!").Colored(Palette.White));
        var back = Buttons.Menu("VurevurBtn", "vurevur", HudTerms.Home).Hidden().With(bubble);
        var portal = new PortalObj_multi_back { talkBox = bubble.Node, roomBtn = door.Node }.On(back);
        back.OnTap(portal.OnClick);
        return [door, back];
    }
}
