/*
 * Builds the node trees for the residents and moving props and returns their root parts, which
 * HomeTemplates hands to RoomLayers. Drawings mostly come first and then the component that drives
 * them, since components are given their nodes or images as they are made. Parts that come back
 * without a sorting get order 0 from Holding, while SeaScenery goes through Behind and takes its
 * depth from its place among the children.
 */
namespace Nubi.Game;

/// <summary>Who lives in each room but the heroine's, and the props that move there by themselves.</summary>
internal static class ResidentTemplates
{
    public static IPart[] LivingRoom()
    {
        // The tap handlers below capture these variables, not their values, so they must exist
        // before the nodes, while a resident needs its node and Badge first. Each is assigned
        // before the method returns, so a later tap finds its resident.
        Mom? mom = null;
        Joe? joe = null;
        Dog? dog = null;
        var momNode = Figures.Figure("2_Mom", "mom", () => mom!.OnClick(), 3.2f, happy: true, badge: 230).At(-250, -235);
        var joeNode = Figures.Figure("0_Cat", "joe", () => joe!.OnClick(), 2.6f, happy: true, badge: 130).At(120, -170);
        var dogNode = Figures.Figure("1_Dog", "dog", () => dog!.OnClick(), 1.8f, happy: true, badge: 130).At(330, -270);
        mom = new Mom { eventObjectId = EventObjectId.MOM, alert_mark = momNode.Child("Badge") }.On(momNode);
        joe = new Joe { eventObjectId = EventObjectId.JOE, alert_mark = joeNode.Child("Badge") }.On(joeNode);
        dog = new Dog { eventObjectId = EventObjectId.DOG, alert_mark = dogNode.Child("Badge") }.On(dogNode);
        return [mom, joe, dog];
    }

    public static IPart[] Garret()
    {
        // In the round window, on its inner rim, beside the cross.
        var perched = Pictures.Drawing("Home/bird").Named("Bird").At(28, 75);
        perched.Node.And(new Selectable());
        var flying = Pictures.Drawing("Home/bird_fly").Named("BirdFly").At(28, 105).Hidden();
        var bird = new Node("GarretBird").With(perched.Bobbing(3, 1.6f), flying);
        return [new GarretBird { birdObj = perched.Node, bird_fly = flying.Node }.On(bird)];
    }

    /// <summary>The sea's drifting clouds and rolling waves, part of its scenery.</summary>
    public static IPart[] SeaScenery()
    {
        // ToArray fixes one set of images for both the Wave that fades them and the node that
        // shows them. A lazy Select would build a fresh set at each enumeration, and the fades
        // would miss those on screen. Wave fades by index, so the order counts.
        var waves = new[] { "wave_0", "wave_1", "wave_2" }.Select(name => Pictures.Drawing($"Home/{name}")).ToArray();
        return [Clouds(), new Wave { waves = waves }.On(new Node("Wave").At(0, -72).With(waves))];
    }

    public static IPart[] Sea()
    {
        var door = Pictures.Drawing("Home/sea_door_back").Named("PortalObj_back").At(280, -185);
        door.Node.And(new Selectable()).And(new PortalObj_back());
        return [door];
    }

    public static IPart[] Arctic()
    {
        SnowEmitter[] emitters =
        [
            new SnowEmitter { flakes = 30, fall = 40, wind = 0 }.On("Flurry"),
            new SnowEmitter { flakes = 60, fall = 70, wind = 25 }.On("Snowfall"),
            new SnowEmitter { flakes = 45, fall = 110, wind = -90 }.On("Blizzard"),
        ];
        // Holding sets order 0 only on parts without a sorting, so the snow keeps its 500.
        var snow = new Node("Snow").With(emitters).Sorted(Sorting.World(500));
        return [new SnowGenerator { generators = emitters }.On(snow)];
    }

    public static IPart[] Mang()
    {
        var body = Pictures.Drawing("Home/mang_body");
        // Mang hooks its tap handler to the Selectable it finds below its own node, and fails if
        // this tree holds none.
        body.Node.And(new Selectable());
        var face = new Node("Face").With(Pictures.Drawing("Home/mang_normal").Named("Normal"));
        var blink = Pictures.Drawing("Home/mang_blink").Named("Blink").Hidden();
        var mang = new Node("Mang").At(20, -250).With(
            new Node("Figure").With(body, face, blink).Breathing(4).And(new Blinker { face = face, blink = blink.Node }));
        return [new Mang().On(mang)];
    }

    // They start off the left edge, so that the jump back at the end of each drift is never seen.
    private static Node Clouds() =>
        new Node("Clouds").With(
            Pictures.Drawing("Home/cloud").Named("Cloud").At(-780, 170).And(new Cloud()),
            Pictures.Drawing("Home/cloud").Named("Cloud").Scaled(0.7f).At(-1500, 120).And(new Cloud()),
            Pictures.Drawing("Home/cloud").Named("Cloud").Scaled(0.85f).At(-2300, 210).And(new Cloud()));
}
