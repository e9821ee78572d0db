/*
 * Assembles the coloring board's screen in two halves: Build makes the fixed interface, and World
 * makes the camera, the board and the touch handling. Build must run first, because World takes
 * its Interface record and passes the parts on to the board and the touch manager. The private
 * methods each build one piece and return its node, or its component, with further parts through
 * out parameters. Buttons made in Build reach the board through CRBoard.Instance when pressed, as
 * no board exists yet while they are wired.
 */
namespace Nubi.Game;

internal static class BoardTemplate
{
    /// <summary>The world, seen through the camera: the board and the touch that paints it.</summary>
    public static Node World(Interface ui)
    {
        // The drag joins the camera's own node, from which Require fetches it again below as the
        // board's plane.
        var camera = new Camera { Background = BoardLayout.Backdrop }.On("Main Camera").And(new CameraDrag { Fingers = 2 });
        // One tiled image, a child of the camera so that it never leaves the view; the panel hides the rest of the screen.
        var room = BoardLayout.PanelLeft + Screen.Width / 2 + 8;
        // The room runs from the screen's left edge to 8 units past the panel's left edge, so that
        // the paper reaches under the panel and leaves no gap. The offset below moves its middle
        // by room / 2 - Screen.Width / 2, which puts its left side exactly on the screen's left
        // edge.
        var paper = Pictures.Wallpaper().Sized(room, Screen.Height);
        new BoardBackdrop { camera = camera, offset = new Vector2(room / 2 - Screen.Width / 2, 0) }.On(paper);
        camera.Node.Add(paper.Node);
        // Assistor is passed as a method, not called here, so a helper is built whenever the
        // prefab is invoked. The controller is made before the board because it becomes both a
        // member and a child of it.
        var assist = new CRAssistConroller { assistor_prefab = Assistor }.On("Assist");
        var board = new CRBoard
        {
            assist = assist,
            menuPanel = ui.menu,
            loadingImg = ui.cover,
            cRProcessHelper = ui.progress,
            zoomSlider = ui.zoom,
            miniMap = ui.miniMap,
            mainCamera = camera,
            plane = camera.Node.Require<CameraDrag>(),
        }.On("Board").With(assist);
        // The slider belongs to the interface and the board to the world, so this is the first
        // place where both exist and can be joined.
        ui.zoom.Changed = value => board.ChangeZoom = value;
        return new Node("World").With(
            camera,
            board,
            new CRTouchManager { paintingIcon = ui.paintingIcon }.On("Touch"));
    }

    // A round helper a little smaller than a cell, in the colour of the cell it heads for.
    private static CRAssistor Assistor()
    {
        // The helper is 0.9 of a cell wide and its body 0.92 of that, about 0.83 of a cell, so the
        // ink disc behind shows as a rim. Both eyes lie right of the middle, one above the other,
        // so an unrotated helper looks to the right.
        var side = Cell.SIZE * 0.9f;
        var node = new Node("Assistor").With(
            Pictures.Shape("Shadow", new Box(Palette.Ink, Box.Pill), side, side).At(0, -side * 0.08f).Faded(0.3f),
            Pictures.Shape("Body", new Box(Palette.White, Box.Pill), side * 0.92f, side * 0.92f).Into(out var body),
            Pictures.Shape("Eye", new Box(Palette.Ink, Box.Pill), side * 0.16f, side * 0.16f).At(side * 0.2f, side * 0.14f),
            Pictures.Shape("Eye", new Box(Palette.Ink, Box.Pill), side * 0.16f, side * 0.16f).At(side * 0.2f, -side * 0.14f));
        // Just the body is handed over, so that tinting it leaves the rim, the shadow and the eyes
        // as they are.
        return new CRAssistor { body = body }.On(node);
    }

    public static Interface Build()
    {
        // The tools come before the panel because the panel needs the minimap's image.
        var tools = Tools(out var zoom, out var miniMap, out var paintingIcon);

        // The developer's short cut hangs from the board's lower edge, clear of the panel's buttons.
        var oneShot = Buttons.Text("OneShot", "바로 완성", Tone.Lilac, 140, 44);
        // The ribbon and the short cut are centred on BoardMiddle, not on the screen, so they stay
        // in line with a board that fits. The short cut is a child of the root although the
        // panel's menu drives it. The loading cover comes last so that it lies over the rest.
        var root = new Node("UI").With(
            Panel(out var menu, out var progress, miniMap.map, oneShot),
            tools,
            Ribbon().At(BoardLayout.BoardMiddle, Screen.Height / 2 - 43),
            oneShot.At(BoardLayout.BoardMiddle, -Screen.Height / 2 + 30),
            SkillBtnTemplates.BoardButtons().At(BoardLayout.PanelLeft - 76, -120),
            Frames.Cover("Loading", BoardLayout.Backdrop).Into(out var cover).With(
                Pictures.Icon("palette", 120).Named("Icon")));
        return new Interface(root, menu, progress, zoom, miniMap, cover, paintingIcon);
    }

    /// <summary>
    /// The panel is 8 units wider than the camera's HudPixels and shifted right by 4, so its left
    /// edge falls on PanelLeft and the surplus runs off the screen. Its contents sit at -4 to be
    /// centred on the visible part again.
    /// </summary>
    private static Node Panel(out CRMenuPanel menu, out CRProcessHelper progress, Image source, Button oneShot)
    {
        // Square and flat, with its ink edge apart: a plain fill is the cheapest thing to draw every frame.
        var panel = Image.Flat(Palette.Paper).On("Panel").Sized(CRCamera.HudPixels + 8, Screen.Height).At(BoardLayout.PanelMiddle + 4, 0).Solid()
            .With(Image.Flat(Palette.Ink).On("Edge").Sized(Measures.Outline, Screen.Height).At(-CRCamera.HudPixels / 2 - 4, 0));
        // Complete, Confirm and the counter share the place at the panel's foot. Both buttons
        // start hidden and are handed to the counter as its covers, so they must be built before
        // it.
        panel.With(
            Progress(out progress).At(-4, 0),
            Frames.Well("ColorPalette", 318, 444).At(-4, -34).Into(out var well).With(
                Lists.Grid("Viewport", 318, 440, new Vector2(BoardLayout.Slot)).Into(out var list),
                Pictures.Shape("Done", Look.Card, 276, 276).Hidden().Into(out var done).With(
                    new Image { Mode = ImageMode.KeepAspect }.On("Picture").Sized(244, 244).Into(out var picture))),
            Buttons.Text("Complete", "완성!", Tone.Hero, 300).At(-4, -300).Hidden().Into(out var complete),
            Buttons.Text("Confirm", "다 칠했어요", Tone.Primary, 300).At(-4, -300).Hidden().Into(out var confirm),
            Counter(complete.Node, confirm.Node).At(-4, -306));
        // Both prefabs are functions, so a call builds a new slot: a numbered one for a colour,
        // one with a cross for the rubber.
        var palette = new CRColorPalette
        {
            colorPrefeb = () => PaletteSlot(numbered: true),
            rubberPrefeb = () => PaletteSlot(numbered: false),
            container = list.Content,
        }.On(well);
        // The minimap's Image itself is passed as the source, since it has no picture yet while
        // the screen is being built.
        new PaletteFit { grid = list.Content.Require<GridLayout>(), room = new Vector2(290, 440), done = done.Node, picture = picture, source = source }.On(list.Node);
        menu = new CRMenuPanel { complete_btn = complete, confirm_btn = confirm, colorPalette = palette, oneShotBtn = oneShot, bg = well }
            .On(panel);
        // The instance is looked up inside the lambda, at the press. Reading it here would come
        // too early, as World creates the board after Build has returned.
        complete.OnPress(() => CRBoard.Instance.OnClickSuccessBtn());
        confirm.OnPress(() => CRBoard.Instance.OnClickChkCustomModeEnd());
        oneShot.OnPress(() => CRBoard.Instance.OnClickFORCE_FINISH());
        return panel.Node;
    }

    // The cat peeks over the bar, and the share done stands in its bubble; a milestone's cheer covers it for a while.
    private static Node Progress(out CRProcessHelper progress)
    {
        // The fill starts with no width and is pivoted at its left end, 302 / 2 = 151 units left
        // of the track's middle, so widening it moves just its right end. The clear, outlined Edge
        // comes after it, so the ink line stays visible over the fill.
        var node = new Node("Progress").With(
            Pictures.Shape("Track", Look.Track, BoardLayout.ProgressWidth, 28).At(0, 224).With(
                Pictures.Shape("Fill", new Box(Palette.Mint, Box.Pill) { Lip = (Palette.MintShade, 6) }, 0, 28).Pivoted(Pivots.Left)
                    .At(-BoardLayout.ProgressWidth / 2, 0).Into(out var bar),
                Pictures.Shape("Edge", new Box(Palette.Ink.WithOpacity(0), Box.Pill) { Outline = Look.InkLine }, BoardLayout.ProgressWidth, 28)),
            // The cat hops from its seat, and comes back to it.
            new Node("Seat").At(-91, 238).With(
                new Node("Cat").With(Pictures.Drawing("Kit/peek_happy")).Into(out var cat)),
            Bubble("Bubble", 164).At(69, 292).With(
                Texts.Title("Text").Colored(Palette.Ink).Into(out var percent)),
            Bubble("Talk", 164).At(69, 292).Hidden().Into(out var talk).With(
                Texts.Body("Text").Colored(Palette.Ink).Sized(148, 60).Into(out var message)));
        progress = new CRProcessHelper { left_tx = percent, msg_tx = message, talkBox = talk, cat = cat, bar = bar }.On(node);
        return node;
    }

    /// <summary>
    /// The tail is a square turned by 45 degrees, drawn before the box so that just one corner
    /// peeks out. For a width of 164 its middle lies at -78 and its corner about 17 further left,
    /// at -95, which is 13 beyond the box's edge at -82.
    /// </summary>
    private static Node Bubble(string name, float width) =>
        new Node(name).With(
            Pictures.Shape("Tail", new Box(Palette.White, 4) { Outline = Look.InkLine }, 24, 24).At(-width / 2 + 4, -6).Rotated(45),
            Pictures.Shape("Box", new Box(Palette.White, 24) { Outline = Look.InkLine }, width, 80));

    /// <summary>
    /// PaintCounter sits on the outer node and gets Face as a separate child, so the face can be
    /// hidden without switching off the node that carries the component.
    /// </summary>
    private static Node Counter(params Node[] covers)
    {
        // The ball and its ink edge are separate shapes in the same place, so the ball can be
        // tinted while the edge keeps its colour. The number is a child of the edge and so lies
        // above the ball. The label is anchored at its left and the count at its right, so a
        // longer count grows toward the label and not out of the box.
        var face = new Node("Face").With(
            Pictures.Shape("Box", new Box(Palette.White, 22) { Lip = (Palette.WhiteShade, 6), Outline = Look.InkLine }, 302, 60),
            Pictures.Shape("Ball", Look.Blob(Palette.White), 38, 38).At(-117, 3).Into(out var ball),
            Pictures.Shape("Edge", new Box(Palette.Ink.WithOpacity(0), Box.Pill) { Outline = Look.InkLine }, 38, 38).At(-117, 3)
                .With(Texts.Note("Number").Colored(Palette.Ink).Into(out var number)),
            Texts.Body("Label", BoardTerms.LEFT).Colored(Palette.Ink).Aligned(Pivots.Left).At(-86, 3),
            Texts.Body("Count").Colored(Palette.Ink).Aligned(Pivots.Right).At(129, 3).Into(out var count));
        return new PaintCounter { ball = ball, number = number, count = count, face = face, covers = covers }.On(new Node("Counter").With(face)).Node;
    }

    private static Node Ribbon()
    {
        // The width of 260 and the two middle positions hold just until BoardRibbon.Show measures
        // the texts and sets them anew.
        var band = Pictures.Shape("Band", new Box(Palette.Butter, Box.Pill) { Lip = (Palette.ButterShade, 6), Outline = Look.InkLine }, 260, 50)
            .With(
                Texts.Body("Title").Colored(Palette.Ink).At(0, 3).Into(out var title),
                Texts.Small("Side").Colored(Palette.CocoaShade).At(0, 3).Into(out var side));
        // The component goes on the outer node because its routine hides the band while it waits
        // for the board to open; hiding its own node would hide the component too.
        return new BoardRibbon { band = band, title = title, side = side }.On(new Node("Ribbon").With(band)).Node;
    }

    private static Node Tools(out Slider zoom, out MiniMap miniMap, out Node paintingIcon)
    {
        // The middle of the left strip: with LeftTools at 150, that is 75 units in from the
        // screen's left edge.
        var left = -Screen.Width / 2 + BoardLayout.LeftTools / 2;
        var tools = new Node("Tools").With(
            Buttons.Back().At(left, 290).Into(out var back),
            Pictures.Icon("palette", 40).At(left, 205).Into(out var painting),
            // The slider's low end, at the bottom, is the closest view, so "+" sits below and "-" above.
            Pictures.Shape("ZoomFrame", Look.Pill(Palette.Paper), 64, 330).At(left, 10).Solid().With(
                Buttons.Round("Farther", "minus", Tone.Sky, 40).At(0, 135).Into(out var farther),
                Fields.Slider("Zoom", 210, upright: true).Into(out zoom),
                Buttons.Round("Closer", "plus", Tone.Sky, 40).At(0, -135).Into(out var closer)),
            Minimap(out miniMap).At(left, -250));
        back.OnPress(() => CRBoard.Instance.OnClickBackBtn());
        // A positive step goes closer and a negative one farther, so these signs must match the
        // icons on the buttons.
        closer.OnPress(() => CRBoard.Instance.cam.ZoomStep(1));
        farther.OnPress(() => CRBoard.Instance.cam.ZoomStep(-1));
        // Handed out because the touch manager, which World builds later, takes this node.
        paintingIcon = painting.Node;
        return tools;
    }

    private static Node Minimap(out MiniMap miniMap)
    {
        var side = BoardLayout.MinimapSide;
        // Container and Show are siblings, so the Show button can stay on the screen while the
        // container with the map is hidden. Show starts hidden because the map starts open. Its
        // middle lies at -150 / 2 + 26 = -49 from the strip's middle, 26 units from the screen's
        // edge, and with a width of 44 it clears that edge by 4.
        var node = new Node("MiniMap").With(
            Pictures.Shape("Container", Look.Card, side, side).Solid().Into(out var container).With(
                new Image { Mode = ImageMode.KeepAspect }.On("Map").Sized(side - 16, side - 16).Into(out var map),
                Buttons.Round("Hide", "chevron", Tone.Secondary, 36).At(-side / 2 + 8, side / 2 - 4).Mirrored().Into(out var hide)),
            Buttons.Round("Show", "chevron", Tone.Secondary, 44).At(-BoardLayout.LeftTools / 2 + 26, 0).Hidden().Into(out var show));
        miniMap = new MiniMap { showMinimapBtn = show.Node, container = container.Node, map = map }.On(node);
        var mini = miniMap;
        hide.OnTap(mini.OnClickHide);
        show.OnTap(mini.OnClickShow);
        return node;
    }

    // A glossy ball on its shadow; the selected one stands in a white ring.
    private static CRColorPaletterSlot PaletteSlot(bool numbered)
    {
        // The ball is 80 - 10 = 70 wide and its ring 90, so the ring reaches 5 units beyond the
        // slot on each side. The ring comes first and so lies behind the ball. The green arc is
        // the ring's child and shows just while the ring does.
        var side = BoardLayout.Slot - 10;
        var body = new Node(numbered ? "Color" : "Rubber").Sized(BoardLayout.Slot, BoardLayout.Slot).With(
            Pictures.Shape("Ring", new Box(Palette.White, Box.Pill) { Outline = (Palette.Ink, 4) }, side + 20, side + 20).Into(out var ring)
                .With(Pictures.Shape("Done", new Arc(Palette.MintShade, 6), side + 12, side + 12)),
            Pictures.Shape("Shadow", Look.Blob(Palette.Shadow), side, side).At(0, -6),
            Pictures.Shape("Icon", Look.Blob(Palette.White), side, side).Into(out var icon),
            Pictures.Shape("Glint", new Glint(), side, side),
            // Apart from the tinted face, so that every ball keeps an ink edge.
            Pictures.Shape("Edge", new Box(Palette.Ink.WithOpacity(0), Box.Pill) { Outline = Look.InkLine }, side, side),
            Texts.Title("Txt").Colored(Palette.Ink).At(0, 1).Into(out var txt));
        // The rubber gets a cross on top of the ball. Its text label is built all the same, so the
        // slot component receives the same parts in both cases.
        if (!numbered)
            body.Add(Pictures.Icon("close", 40));
        var button = new Button().On(body);
        return new CRColorPaletterSlot { button = button, icon = icon, txt = txt, outline = ring.Node }.On(body);
    }

    /// <summary>
    /// Carries what the two halves share: ColoringScene puts root into the scene as its interface,
    /// and World takes the other parts.
    /// </summary>
    internal sealed record Interface(
        Node root, CRMenuPanel menu, CRProcessHelper progress, Slider zoom, MiniMap miniMap, Image cover, Node paintingIcon);
}
