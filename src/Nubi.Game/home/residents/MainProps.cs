namespace Nubi.Game;

/// <summary>The story's props in the heroine's room, all hidden until the room's update shows what the story has reached.</summary>
internal sealed class MainProps
{
    // In front of everyone: the dark of the outage, what glows in it, and the fog over all.
    private const int Dark = 900, Glow = 901, Fog = 1000;

    public readonly Node devil, devil_big, devil_debris, unicorn, great_angel, powerOutageSheet, monitor, eyes, fog;

    public MainProps()
    {
        devil = Devil();
        devil_big = BigDevil();
        devil_debris = Talker("DevilDebris", Pictures.Drawing("Home/devil_debris"), 90,
            badge => new DevilDebris { eventObjectId = EventObjectId.DEVIL_DEBRIS, alert_mark = badge }).At(170, -250).Hidden();
        unicorn = Talker("Unicorn", Blinking("unicorn", 2.2f), 220,
            badge => new Angel { eventObjectId = EventObjectId.ANGEL, alert_mark = badge }).At(380, -240).Hidden();
        great_angel = Talker("GreatAngel", Pictures.Drawing("Home/angel").Bobbing(8, 3), 320,
            badge => new Great_Angel { eventObjectId = EventObjectId.GREAT_ANGEL, alert_mark = badge }).At(-400, -235).Hidden();
        powerOutageSheet = Outage();
        monitor = Pictures.Drawing("Home/outage_monitor").Named("Monitor").At(-200, -136).Sorted(Sorting.World(Glow)).Hidden().Node;
        eyes = Pictures.Drawing("Home/outage_eyes").Named("Eyes").Scaled(1.3f).At(330, -60).Sorted(Sorting.World(Glow)).Hidden().Node;
        fog = Frames.Cover("Fog", Palette.White.WithOpacity(0.95f)).Sorted(Sorting.World(Fog)).Hidden().Node;
    }

    public IPart[] All => [devil, devil_big, devil_debris, unicorn, great_angel, powerOutageSheet, monitor, eyes, fog];

    // His own drawing stands for the look when there is none; each look is a whole pose of its own.
    private static Node Devil()
    {
        DevilKun? kun = null;
        var body = new Image(Pictures.Load("Home/devil_body")).On("Devil").AtNativeSize();
        new Button(() => kun!.OnClick()).On(body);
        var stand = new Node("Stand").With(Pictures.Drawing("Home/devil_body"), new Node("Face"));
        var blink = Pictures.Drawing("Home/devil_blink").Named("Blink").Hidden();
        stand.With(blink).And(new Blinker { face = stand.Child("Face"), blink = blink.Node });
        body.At(170, -250).Hidden().With(
            new Node("Img").With(
                stand.Breathing(2.2f),
                Pictures.Drawing("Home/devil_look_0").Breathing(1.8f),
                Pictures.Drawing("Home/devil_look_1").Breathing(3.5f),
                Pictures.Drawing("Home/devil_look_2").Breathing(4.5f)),
            Figures.Badge(170).Into(out var badge));
        kun = new DevilKun
        {
            eventObjectId = EventObjectId.DEVIL,
            alert_mark = badge.Node,
            depressed_sp = Pictures.Load("Home/devil_depressed"),
        }.On(body);
        return body.Node;
    }

    // In his suit he is the devil all the same: a tap on it is a tap on him.
    private static Node BigDevil()
    {
        var suit = Pictures.Drawing("Home/devil_big");
        var node = new Node("DevilBig").At(160, -300).Hidden().With(
            suit.Bobbing(6, 2.4f),
            Pictures.Drawing("Home/devil_big_white").Named("White").Hidden(),
            Figures.Badge(540));
        var devil = new EventObject { eventObjectId = EventObjectId.DEVIL, alert_mark = node.Child("Badge") }.On(node);
        new Button(devil.OnClick).On(suit);
        return node;
    }

    private static Node Blinking(string who, float breath)
    {
        var face = new Node("Face");
        var blink = Pictures.Drawing($"Home/{who}_blink").Named("Blink").Hidden();
        return new Node("Figure").With(Pictures.Drawing($"Home/{who}"), face, blink).Breathing(breath)
            .And(new Blinker { face = face, blink = blink.Node });
    }

    private static Node Talker(string name, IPart figure, float badge, Func<Node, Resident> make)
    {
        var node = new Node(name).With(figure, Figures.Badge(badge));
        var resident = make(node.Child("Badge")).On(node);
        new Button(resident.OnClick).On(figure.Node.GetBelow<Image>()!);
        return node;
    }

    // The lights go out with a flicker and stay out; at the end of the outage they flicker back on.
    private static Node Outage()
    {
        // The dark takes no touches: the heroine and the glowing computer are still to be tapped through it.
        var dark = Image.Flat(Palette.Dim.WithOpacity(0.92f)).On("Dark").Sized(Screen.Size);
        var cover = dark.Node;
        dark.And(new Animator(
            new AnimationState("Dark", 1, _ => cover.Alpha = 1) { Loops = false },
            new AnimationState("Outage", 1, time => cover.Alpha = Flicker(time)) { Next = "Dark" },
            new AnimationState("Idle", 1.5f, time => cover.Alpha = Flicker(1 - time)) { Loops = false }));
        return new Node("PowerOutageSheet").Sorted(Sorting.World(Dark)).Hidden().With(dark);
    }

    private static float Flicker(float time) => time switch
    {
        < 0.2f => time * 4,
        < 0.3f => 0.1f,
        < 0.5f => 0.9f,
        < 0.6f => 0.3f,
        _ => time,
    };
}
