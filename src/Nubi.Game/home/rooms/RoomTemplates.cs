namespace Nubi.Game;

/// <summary>The home's map: its sky, the way out to explore, and the blockers that the chapters raise over it.</summary>
internal static class RoomTemplates
{
    private const float GroundY = -250;
    private static readonly Vector2 SlotSize = new(200, 112);

    // What each blocker leaves open: the living room's window in the house, the gate, and the close button.
    private static readonly Rect LivingRoomWindow = new(-344, -181, 180, 110);
    private static readonly Rect HellGate = new(386, -280, 236, 208);
    private static readonly Rect CloseButton = new(Measures.Right - 66, Measures.Top - 66, 76, 76);

    private static readonly Color Leaf = Color.Hex(0x84C281), LeafShade = Color.Hex(0x62A46C), Night = Color.Hex(0x71639A);

    public static RoomSelectUI Map(out ExploreBtn explore)
    {
        var window = Frames.Window("RoomSelectUI",
            Image.Flat(Palette.Sky).On("Win").Sized(Screen.Size).Solid().With(
                Sky(),
                Pictures.Shape("Hill", Look.Blob(Leaf), 1700, 420).At(-180, GroundY - 80),
                Pictures.Shape("FarHill", Look.Blob(LeafShade), 1100, 300).At(480, GroundY - 110),
                Pictures.Drawing("Home/map_far").Named("Far").At(220, GroundY + 145),
                Frames.Ribbon("우리 동네", 300).At(0, Measures.Top - 30),
                House().Scaled(0.8f).At(-360, GroundY + 60),
                Shop().Scaled(0.75f).At(40, GroundY + 60),
                Gate().At(490, GroundY - 10),
                Banner(out var banner).Scaled(0.8f).At(-104, GroundY + 40),
                Pictures.Drawing("Halloween/map_kid").Named("HalloweenKid").At(-100, 60).Bobbing(14, 1.2f).Hidden().Into(out var kid),
                // Under the blockers, so that a lesson that points elsewhere dims it and its hint reads whole.
                ExploreTemplates.Button(out var puddingDialogs).At(300, -40).Into(out explore),
                Blocker("TutorialBlocker", "거실을 눌러 봐요", LivingRoomWindow).Into(out var blocker),
                Blocker("TutorialBlocker_hell", "지옥 시장으로 가 봐요", HellGate).Into(out var hellBlocker),
                Blocker("TutorialBlocker_close", "이제 집으로 돌아가요", CloseButton).Into(out var closeBlocker),
                Buttons.Close().At(Measures.Right - 28, Measures.Top - 28),
                puddingDialogs));
        var map = new RoomSelectUI
        {
            hideOnClose = true,
            tutorialBlocker = blocker,
            tutorialBlocker_hell = hellBlocker,
            tutorialBlocker_close = closeBlocker,
            hw_kid = kid.Node,
        }.On(window);
        explore.goPuddingBtn.roomSelectUI = map;
        banner.Clicked = map.OnClickBanner;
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

    // The heroine's house, cut open: a window into each of its rooms, where the drawing leaves a frame for it.
    private static Node House() =>
        new Node("House").With(
            Pictures.Drawing("Home/map_house"),
            Slot(RoomName.GARRET).At(0, 222),
            Slot(RoomName.MAIN).At(-132, 80),
            Slot(RoomName.LIVING_ROOM).At(132, 80),
            Slot(RoomName.BASEMENT).At(0, -76));

    // 망's corner shop next door, with his room upstairs.
    private static Node Shop() =>
        new Node("Shop").With(
            Pictures.Drawing("Home/map_shop"),
            Slot(RoomName.MANG).At(0, 214));

    private static Button Slot(RoomName room)
    {
        var frame = Image.Flat(Color.White).On(room.ToString()).Sized(SlotSize).Clipped();
        var button = new Button().On(frame);
        // The name's pill grows with the name, which runs longer in some languages.
        var name = Pictures.Shape("Name", Look.Pill(Palette.Paper), 96, 28).At(0, -SlotSize.Y / 2 + 18);
        LineLayout.Row(0).On(name).Padding = new Vector2(14, 0);
        frame.With(
            new Node("Room").Scaled(SlotSize.X / Screen.Width).And(new RoomMiniature { room = room }),
            name.With(Texts.Small("Text", new Term($"Room/Room_{(int)room}")).Fitted()),
            Pictures.Icon("key", 36).Named("Lock_mark").Hidden());
        frame.And(new RoomSelectUISlot { roomName = room });
        return button;
    }

    // The way to hell's market, which the story opens.
    private static Node Gate()
    {
        var container = new Node("Container");
        var gate = Pictures.Drawing("Home/map_gate");
        var slot = new RoomSelectUISlot_hell { container = container }.On(new Node("RoomSelectUISlot_hell").With(container.With(gate)));
        new Button(slot.OnClick_hell).On(gate);
        return slot.Node;
    }

    // The signpost to the players' forum.
    private static Image Banner(out Button banner)
    {
        var sign = Pictures.Drawing("Home/map_sign").Named("Banner").With(
            Texts.Note("Text", "팬카페").Colored(Palette.CocoaShade).At(0, 112).Rotated(3));
        banner = new Button().On(sign);
        return sign;
    }

    // Dims the map and takes every touch but those in its opening, and says what to do there.
    private static Node Blocker(string name, string hint, Rect opening)
    {
        var (left, right) = (-Screen.Width / 2, Screen.Width / 2);
        var (bottom, top) = (-Screen.Height / 2, Screen.Height / 2);
        var hintY = opening.Max.Y + 44 > top - 40 ? opening.Min.Y - 44 : opening.Max.Y + 44;
        return new Node(name).Hidden().With(
            Shade("Left", left, bottom, opening.Min.X, top),
            Shade("Right", opening.Max.X, bottom, right, top),
            Shade("Below", opening.Min.X, bottom, opening.Max.X, opening.Min.Y),
            Shade("Above", opening.Min.X, opening.Max.Y, opening.Max.X, top),
            Pictures.Shape("Ring", new Box(Color.Clear, 14) { Outline = (Palette.Butter, 5) }, opening.Size.X, opening.Size.Y)
                .At(opening.Min.X + (opening.Size.X / 2), opening.Min.Y + (opening.Size.Y / 2)).Bobbing(3, 0.8f),
            Pictures.Shape("Hint", Look.Toast, 300, 52).At(Math.Clamp(opening.Min.X + (opening.Size.X / 2), left + 170, right - 170), hintY).With(
                Texts.Body("Text", hint).Colored(Palette.White)));
    }

    private static Image Shade(string name, float x0, float y0, float x1, float y1) =>
        Image.Flat(Palette.Dim.WithOpacity(0.35f)).On(name).Sized(Math.Max(0, x1 - x0), Math.Max(0, y1 - y0))
            .At((x0 + x1) / 2, (y0 + y1) / 2).Solid();
}
