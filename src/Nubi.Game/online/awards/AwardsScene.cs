/*
 * Assembles the awards hall scene in code. It first builds the camera, the player, the usable
 * objects and the stage figures, then gathers them under World and the stick, message and loading
 * cover under UI. Last, it hands the references to RollingPaperAwards, which directs the ceremony,
 * and to Joystick, which walks the player. Many figures start hidden and wait for the director.
 */
namespace Nubi.Game;

internal static class AwardsScene
{
    private const float StickSize = 180;
    /// <summary>
    /// How far the lens sits above the node that carries it, so the followed player appears below
    /// the middle of the view.
    /// </summary>
    private const float LensHeight = 150;

    [Scene(SceneNames.RP_AWARDS)]
    private static Node Build()
    {
        // Orthographic size is half the visible height, hence the division by two.
        var camera = new Camera { OrthographicSize = Screen.Height / 2, Background = AwardsHall.Wall }.On("Lens").At(0, LensHeight);
        // FieldCamera moves the camera's parent, so the lens must stay a child of the Main Camera
        // node below to keep its offset.
        var follower = new FieldCamera { cam = camera }.On("FieldCamera");

        var walker = new Node("Figure").With(Pictures.Drawing("Awards/player"));
        // The animator moves the inner figure and the joystick moves the outer node, so bobbing
        // does not disturb the position used for reach and for the camera.
        var player = new awards.Player { anim = AwardsFigures.Walker(walker).On(walker) }.On("Player").At(-1130, -280).With(walker);

        var chairSpr = Pictures.Drawing("Awards/chair").Named("Chair");
        // Hidden at first; ChairObj swaps it with the empty chair when the player sits.
        var sitSpr = Pictures.Drawing("Awards/chair_sit").Named("Sitting").Hidden();
        // Not active yet: it answers the player only after EnableTarget, and using it then begins
        // the director's next event.
        var chair = AwardsHall.Interactive(
            new ChairObj { chairSpr = chairSpr.Node, sitSpr = sitSpr.Node, player = player, hasNextEvent = true, alertMsg = "내 자리에 앉기" },
            "Chair", chairSpr, "앉기", 220).At(-170, -300).With(sitSpr);
        // Has only a tiny slot for a drawing, as it marks a spot to reach; the ellipse is 90 by
        // 60, tighter than the default.
        var platform = AwardsHall.Interactive(
            new InteractObj { hasNextEvent = true, alertMsg = "단상에 오르기", reach = new Vector2(90, 60) },
            "PlatformTarget", Pictures.Slot("Spot", 1), "오르기", 220).At(0, -290);

        var hostFigure = Pictures.Drawing("Awards/host").Node;
        var mc = new Node("MC").At(-400, AwardsHall.Deck).With(hostFigure);
        // Animates the drawing inside MC, which leaves the MC node itself free to be moved.
        var mcAnim = AwardsFigures.Host(hostFigure).On(hostFigure);
        var guitarFigure = new Node("Figure").With(Pictures.Drawing("Awards/nubi_guitar"));
        var notes = Pictures.Drawing("Awards/notes").At(80, 250).Node.Hidden();
        // The notes are beside the figure and not inside it, so they do not tilt with the guitar.
        var guitar = new Nubi_guitar { anim = AwardsFigures.Guitar(guitarFigure, notes).On(guitarFigure) }.On("NZ_Guitar").Hidden().With(guitarFigure, notes);
        var nzReal = new Node("NZ_Real").At(300, AwardsHall.Deck).Hidden().With(Pictures.Drawing("Awards/nubi_real"));
        var dansang = Pictures.Drawing("Awards/podium").Named("Dansang").At(0, -196).Hidden();
        var talks = AwardsHall.Talks();
        var wall = AwardsHall.PictureWall();

        // The director's figures are looked up by name further down, so the names given here must
        // match those lookups. The Main Camera node starts at the player's own place, so following
        // begins without a jump.
        var world = new Node("World").With([
            new Node("Main Camera").At(-1130, -280).With(camera),
            follower.Node.Hidden(),
            AwardsHall.Backdrop(),
            wall,
            mc,
            Pictures.Drawing("Awards/lectern").Named("Lectern").At(-290, AwardsHall.Deck),
            Pictures.Drawing("Awards/host_walk").Named("MC_Gone").At(-580, AwardsHall.Deck).Mirrored().Hidden(),
            Pictures.Drawing("Awards/host_walk").Named("MC_Come").At(-580, AwardsHall.Deck).Hidden(),
            Pictures.Drawing("Awards/nubi_winner").Named("NubiWinner").At(0, AwardsHall.Deck).Hidden(),
            Pictures.Drawing("Awards/nubi_gone").Named("NubiWinnerGone").At(400, AwardsHall.Deck).Hidden(),
            nzReal,
            guitar,
            dansang,
            .. AwardsHall.Seats(),
            talks,
            chair,
            platform,
            player,
        ]);

        var knob = Pictures.Shape("Knob", new Box(Palette.Butter, Box.Pill) { Lip = (Palette.ButterShade, 6), Outline = Look.InkLine }, 76, 76);
        var stick = new Thumbstick { Knob = knob.Node };
        // Half the stick's size plus 16 is 106, which leaves a margin of 16 from the left and
        // bottom edges. While it is hidden, Joystick ignores the arrow keys as well.
        var joystickView = Pictures.Shape("Joystick", new Box(Palette.White.WithOpacity(0.7f), Box.Pill) { Outline = Look.InkLine }, StickSize, StickSize)
            .At(Measures.Left + StickSize / 2 + 16, Measures.Bottom + StickSize / 2 + 16).Solid().And(stick).With(knob).Hidden();
        var descMsg = Texts.Body("Text").Colored(Palette.Paper).Sized(440, 0);
        var descPill = Pictures.Shape("DescMsg", Look.Toast, 480, 56).At(0, Measures.Bottom + 36).Hidden().With(descMsg);
        var loading = Frames.Cover("Loading", AwardsHall.Wall).With(
            Pictures.Drawing("Awards/room_object").At(0, -30).Scaled(1.6f),
            Texts.Title("Text", "시상식장 입장 중...").At(0, -90));
        // The loading cover goes last so that it lies over the other controls.
        var ui = new Node("UI").With(joystickView, descPill, loading);

        // The same instance is given to the director as a reference and attached to the director's
        // node.
        var rewards = new RewardWinCaller
        {
            infos = RewardInfo.Made([
                new RewardInfo { type = RewardType.ITEM, itemId = 830, amount = 1 },
                new RewardInfo { type = RewardType.ITEM, itemId = 170, amount = 1 },
                new RewardInfo { type = RewardType.CASH, amount = 30 },
            ]),
        };
        var director = new RollingPaperAwards
        {
            loadingCanvas = loading.Node,
            cam = follower,
            joystickView = joystickView.Node,
            mc = mc,
            mc_gone = world.Child("MC_Gone"),
            mc_come = world.Child("MC_Come"),
            mc_anim = mcAnim,
            dansang = dansang.Node,
            nubi_winner = world.Child("NubiWinner"),
            nubi_winner_gone = world.Child("NubiWinnerGone"),
            nz_real = nzReal,
            nz_guitar = guitar,
            player = player,
            chair = chair,
            platform_target = platform,
            talksObj = talks,
            rewardWinCaller = rewards,
            awardedPics = wall,
            descMsg_tx = descMsg,
        }.On("RollingPaperAwards").And(rewards);

        // The stick moves the player's node in World's space, where Walkable is measured. At full
        // push, 420 a second is 7 units in a frame of 1/60 second.
        return SceneTemplate.Build(SceneNames.RP_AWARDS, world, ui).With(
            director,
            new RPAwardsManager().On("RPAwardsManager"),
            new Joystick { stick = stick, Mover = player.Node, Speed = 420, bounds = AwardsHall.Walkable }.On("Joystick"));
    }
}
