/*
 * Builds two things that share one ComUI: the desk in the room, whose Table component gets it, and
 * the full-screen desktop that it runs. Desktop makes the contents first, catching the nodes that
 * change through out variables, then creates ComUI with them, and only then binds the taps, which
 * call its methods. Icons, Taskbar, SkillAd and Dissolve each return one layer of the contents.
 */
namespace Nubi.Game;

/// <summary>The desk in the heroine's room, and the desktop of its computer, which fills the screen.</summary>
internal static class ComTemplates
{
    private const float Bezel = 28;
    private const float ScreenWidth = Screen.Width - 2 * Bezel;
    /// <summary>
    /// The extra 20 goes to the lower edge: with the glass moved up by 10 in Desktop, the bezel is
    /// 28 wide on top and 48 below.
    /// </summary>
    private const float ScreenHeight = Screen.Height - 2 * Bezel - 20;
    private const float IconStep = 150;
    private static readonly Color Glass = Color.Hex(0xDDF0F8);

    public static Node Desk(ComUI com)
    {
        var drawing = Pictures.Drawing("Home/desk");
        var desk = new Node("Table").With(
            drawing,
            Marks.Badge("!").At(76, 250).Hidden().Into(out var alert));
        var table = new Table { eventObjectId = EventObjectId.COM, alert_mark = alert.Node, comUI = com }.On(desk);

        // The view is dragged across the room, and a drag that starts on the desk is no tap.
        new Selectable { Tapped = table.OnClick }.On(drawing);
        return desk;
    }

    /// <summary>
    /// The contents start hidden under a ComUI node that stays active itself. Dissolve comes last
    /// among them, so that its tiles cover everything else.
    /// </summary>
    public static ComUI Desktop()
    {
        var contents = new Node("Contents").Hidden().With(
            Pictures.Shape("Bezel", new Box(Palette.Mint, 28) { Lip = (Palette.MintShade, 10), Outline = (Palette.Ink, 4) },
                Screen.Width, Screen.Height).Solid(),
            Pictures.Shape("Glass", new Box(Glass, 14) { Outline = Look.InkLine }, ScreenWidth, ScreenHeight).At(0, 10),
            // The same heart as on the monitor across the room, and a note the heroine left herself.
            Pictures.Drawing("Home/desktop_heart").Scaled(1.3f).At(40, 90).Faded(0.7f),
            Pictures.Shape("Note", new Box(Palette.Butter, 6) { Lip = (Palette.ButterShade, 6), Outline = Look.InkLine }, 190, 150)
                .At(ScreenWidth / 2 - 170, ScreenHeight / 2 - 150).Rotated(6).With(
                    Texts.Note("Text", "오늘 할 일\n한 칸씩 칠하기!").Wrapped(170, 80).Colored(Palette.CocoaShade)),
            new Image { Mode = ImageMode.Stretched }.On("MyBg").Sized(ScreenWidth - 8, ScreenHeight - 8).At(0, 10).Hidden(),
            Taskbar(out var hidden),
            Icons(out var icons, out var newMark, out var blinker),
            Buttons.Round("QuitBtn", "close", Tone.Hero, 64).At(ScreenWidth / 2 - 40, ScreenHeight / 2 - 30).Into(out var quit),
            MailTemplates.App().Into(out var mail),
            SkillAd(out var ad),
            Dissolve());
        var list = GalleryTemplates.Select();
        // Both lists belong to the windows that MainScene keeps and shows again, so closing must
        // only hide them.
        var gallery = GalleryTemplates.Gallery();
        (list.hideOnClose, gallery.hideOnClose) = (true, true);
        var com = new ComUI { new_mark = newMark.Node, blinker = blinker.Node, mailUI = mail, crSelectUI = list, gallery = gallery }.On(new Node("ComUI").Sized(Screen.Size).With(contents));
        // The mail is built as part of the contents, before ComUI exists, so its link back is set
        // afterwards.
        mail.comUI = com;
        for (var idx = 0; idx < icons.Length; idx++)
        {
            // A for loop has one idx for all its closures. Without this copy, each icon would
            // report the value idx ends on, 7, instead of its own number.
            var picked = idx;
            icons[idx].OnTap(() => com.OnClickIcon(picked));
        }

        quit.OnTap(com.OnClickQuit);
        hidden.OnTap(com.OnClickHiddenBtn);
        ad.ok.OnTap(ad.popup.OnClickOK);
        ad.close.OnTap(ad.popup.OnClickClose);
        return com;
    }

    // In the order of the icon numbers; the ones that wait for later come last on the desktop.
    private static Node Icons(out Button[] buttons, out Image newMark, out Image blinker)
    {
        // The place in this array is the number that OnClickIcon gets; column and row only set
        // where the icon stands. Code is number 2 although it stands at column 1, row 1. An icon
        // put in the middle would shift the numbers after it, and the marks below, which pick 0
        // for Draw and 3 for Mail.
        buttons =
        [
            Icon("Draw", "palette", "그리기", 0, 0),
            Icon("MyWorks", "design", "내 작품", 0, 1),
            Icon("Code", "key", "코드", 1, 1).Hidden(),
            Icon("Mail", "letter", "메일", 1, 2),
            Icon("Skill", "assist", "스킬", 1, 0).Hidden(),
            Icon("Vaccine", "sparkle", "백신", 0, 2),
            Icon("ChangeBg", "canvas", "배경화면", 2, 0).Hidden(),
        ];
        buttons[0].With(Marks.New().At(40, 52).Hidden().Into(out newMark));
        buttons[3].With(Marks.Badge("0").At(40, 50).Named("CntAlert").Hidden());
        var ring = new Box(Palette.Butter.WithOpacity(0), 24) { Outline = (Palette.ButterShade, 6) };
        // The ring stands at the Skill icon's column and row, and has to move along with it. It is
        // 136 wide to the tile's 104, so it shows 16 on each side, and it comes before the buttons
        // to lie behind them.
        return new Node("Icons").With([
            Pictures.Shape("Blinker", ring, 136, 136).At(Column(1), Row(0)).Hidden().Breathing(seconds: 0.8f).Into(out blinker),
            .. buttons]);
    }

    /// <summary>
    /// Column 0 is centred 90 in from the left edge of the glass, column 2 at 90 + 2 * 150 = 390.
    /// </summary>
    private static float Column(int column) => -ScreenWidth / 2 + 90 + column * IconStep;

    private static float Row(int row) => ScreenHeight / 2 - 70 - row * IconStep;

    // A drawing on a white tile, its caption beneath on a pill.
    private static Button Icon(string name, string icon, Caption caption, int column, int row)
    {
        // Tile and caption must fit one IconStep: the caption ends 79 below the tile's centre and
        // the next tile begins at 98, which leaves 19 between them.
        var button = Buttons.Blank(name, Tone.Secondary, 104, 104).At(Column(column), Row(row));
        return button.With(
            Pictures.Icon(icon, 72).At(0, 6),
            Pictures.Shape("Caption", Look.Pill(Palette.Paper), 112, 30).At(0, -64).Solid().With(
                Texts.Note("Text", caption)));
    }

    // The screen comes on a tile at a time, each opening.
    private static Node Dissolve()
    {
        // ComGuchuck places cells from column -6 to 5 and row -5 to 4, by their bottom left
        // corner; with that pivot the grid covers the screen exactly, while a centred one would
        // leave it half a cell off. The extra 1 makes neighbours overlap, so no seams show. The
        // cell is a function because each of the 120 needs a node of its own.
        const float Cell = Screen.Width / ComGuchuck.COLUMNS, CellHeight = Screen.Height / ComGuchuck.ROWS;
        return new ComGuchuck
        {
            cell = () => Image.Flat(Palette.Ink).On("Cell").Sized(Cell + 1, CellHeight + 1).Pivoted(Pivots.BottomLeft).Hidden().Node,
            x_size = Cell,
            y_size = CellHeight,
        }.On("ComGuchuck").Node;
    }

    private static Node Taskbar(out Button hidden)
    {
        var bar = Pictures.Shape("Taskbar", new Box(Palette.White, Box.Pill) { Outline = Look.InkLine }, ScreenWidth - 40, 44)
            .At(0, -ScreenHeight / 2 + 38).With(
                // The logo looks like lettering only; it counts taps all the same.
                new Button().On(Texts.Small("HiddenBtn", "누비OS").Colored(Palette.MintShade).Sized(90, 36).Node)
                    .At(-ScreenWidth / 2 + 80, 0).Into(out hidden),
                Texts.Small("Clock", "마감까지 화이팅").Colored(Palette.CocoaShade).Aligned(Pivots.Right).At(ScreenWidth / 2 - 50, 0));
        return bar.Node;
    }

    /// <summary>
    /// The component sits on the outer node and only the container inside is hidden, so the popup
    /// can be shown and hidden without switching off its own component. Its buttons are handed back
    /// for Desktop to bind.
    /// </summary>
    private static Node SkillAd(out (SkillAd_ui popup, Button ok, Button close) ad)
    {
        const float Width = 420;
        const float Height = 250;
        var frame = Frames.Plain(Width, Height).Named("AdWin").With(
            Pictures.Icon("assist", 84).At(-Width / 2 + 70, 30),
            Pictures.Icon("deodeok", 64).At(-Width / 2 + 120, -10),
            Texts.Heading("Title", "컬러링 스킬 등장!").At(50, 70),
            Texts.Note("Desc", "어시벌레와 더덕으로\n더 빨리 칠해 보세요").Wrapped(240, 60).At(60, 10),
            Buttons.Text("OK", "보러 가기", Tone.Primary, 200).At(50, -Height / 2 + 48).Into(out var ok),
            Buttons.Round("Close", "close", Tone.Hero, 48).At(Width / 2 - 10, Height / 2 - 10).Into(out var close));
        var container = new Node("Container").Hidden().With(frame);
        // Keeps the frame 30 from the right edge and its foot 80 above the lower end of
        // ScreenHeight; the taskbar reaches up to 38 + 22 = 60, so 20 stays free between them.
        var node = new Node("SkillAd").At(ScreenWidth / 2 - Width / 2 - 30, -ScreenHeight / 2 + Height / 2 + 80).With(container);
        ad = (new SkillAd_ui { container = container, win = frame.Node }.On(node), ok, close);
        return node;
    }
}
