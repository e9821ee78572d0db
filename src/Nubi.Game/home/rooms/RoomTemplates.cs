namespace Nubi.Game;

/// <summary>The home's map: its sky, the way out to explore, and the blockers that the chapters raise over it.</summary>
internal static class RoomTemplates
{
    private const float GroundY = -250;

    private static readonly Color Leaf = Color.Hex(0x84C281), LeafShade = Color.Hex(0x62A46C), Night = Color.Hex(0x71639A);

    public static RoomSelectUI Map(out ExploreBtn explore)
    {
        var window = Frames.Window("RoomSelectUI",
            Image.Flat(Palette.Sky).On("Win").Sized(Screen.Size).Solid().With(
                Sky(),
                Pictures.Shape("Hill", Look.Blob(Leaf), 1700, 420).At(-180, GroundY - 80),
                Pictures.Shape("FarHill", Look.Blob(LeafShade), 1100, 300).At(480, GroundY - 110),
                Frames.Ribbon("우리 동네", 300).At(0, Measures.Top - 30),
                // TODO: home rooms: the room slots (RoomSelectUISlot), the market's (RoomSelectUISlot_hell) and the banner.
                House().At(-300, GroundY + 60),
                new Node("Rooms").At(-260, -20),
                Blocker("TutorialBlocker", "방을 골라 봐요").Into(out var blocker),
                Blocker("TutorialBlocker_hell", "지옥 시장으로 가 봐요").Into(out var hellBlocker),
                ExploreTemplates.Button(out var puddingDialogs).At(300, -40).Into(out explore),
                Blocker("TutorialBlocker_close", "이제 집으로 돌아가요").Into(out var closeBlocker),
                Buttons.Close().At(Measures.Right - 28, Measures.Top - 28),
                puddingDialogs));
        var map = new RoomSelectUI
        {
            hideOnClose = true,
            tutorialBlocker = blocker.Node,
            tutorialBlocker_hell = hellBlocker.Node,
            tutorialBlocker_close = closeBlocker.Node,
        }.On(window);
        explore.goPuddingBtn.roomSelectUI = map;
        return map;
    }

    // Day from seven until eight at night.
    private static Node Sky() =>
        new Node("Sky").With(
            new Node("Day").With(
                Image.Flat(Palette.Sky).On("Air").Sized(Screen.Size),
                Pictures.Shape("Sun", Look.Pill(Palette.Butter), 110, 110).At(-470, 200),
                Pictures.Icon("cloud", 150).At(-200, 230).Swaying(16, 7),
                Pictures.Icon("cloud", 110).At(420, 180).Swaying(12, 9)),
            new Node("Night").With(
                Image.Flat(Night).On("Air").Sized(Screen.Size),
                Pictures.Shape("Moon", Look.Pill(Palette.Paper), 96, 96).At(-470, 200),
                Pictures.Icon("sparkle", 36).At(-200, 250),
                Pictures.Icon("sparkle", 28).At(160, 200),
                Pictures.Icon("sparkle", 40).At(430, 260)))
            .And(new RoomSelect_sky());

    // The heroine's house on the hill, where the room slots will stand.
    private static Node House()
    {
        var wall = new Box(Color.Hex(0xFFE9CE), 10) { Outline = Look.InkLine };
        var roof = new Box(Palette.Berry, 14) { Outline = Look.InkLine };
        return new Node("House").With(
            Pictures.Shape("Shadow", Look.Blob(Palette.Ink.WithOpacity(0.14f)), 300, 36).At(0, 0),
            Pictures.Shape("Wall", wall, 240, 170).At(0, 90),
            Pictures.Shape("RoofLeft", roof, 170, 40).Rotated(30).At(-62, 206),
            Pictures.Shape("RoofRight", roof, 170, 40).Rotated(-30).At(62, 206),
            Pictures.Shape("Door", new Box(Palette.Wood, 8) { Outline = Look.InkLine }, 56, 86).At(50, 48),
            Pictures.Shape("Window", new Box(Palette.Sky, 8) { Outline = Look.InkLine }, 64, 54).At(-56, 110),
            Pictures.Shape("Knob", Look.Pill(Palette.Butter), 10, 10).At(68, 46));
    }

    // Takes every touch but those of what lies above it, and says what to do.
    private static Image Blocker(string name, string hint) =>
        Frames.Cover(name, Palette.Dim.WithOpacity(0.35f)).Hidden().With(
            Pictures.Shape("Hint", Look.Toast, 360, 52).At(0, 160).With(
                Texts.Body("Text", hint).Colored(Palette.White)));
}
