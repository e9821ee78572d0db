/*
 * Supplies the hall's fixed layout and the helpers that fill it. Backdrop, PictureWall, Seats and
 * Talks return parts that the scene places in its world, while Interactive gives a usable object
 * its button, arrow and drawing. Coordinates share one space, with y 0 where wall and floor meet
 * and the walkable floor below it.
 */
namespace Nubi.Game;

/// <summary>The hall: a stage under curtains, the picture wall at its sides, the seats, the guests and the player.</summary>
internal static class AwardsHall
{
    /// <summary>
    /// The height at which the figures on stage are placed.
    /// </summary>
    public const float Deck = 0;
    public static readonly Color Wall = Color.Hex(0xFFE9CE), Mint = Color.Hex(0xC9E7CF), Floor = Color.Hex(0xF3CB97);

    /// <summary>Where the player may walk: the floor in front of the stage.</summary>
    public static readonly Rect Walkable = Rect.Between(new Vector2(-1180, -560), new Vector2(1180, -170));

    // The guests, each with a line of their own; the host's and the heroine's places are on stage.
    private static readonly (string Who, string Name, float X, float Y)[] Guests =
    [
        ("devil", "악마", -1110, -480), ("mom", "엄마", -860, -250), ("joe", "조", -650, -480),
        ("dog", "강아지", 650, -480), ("mang", "망", 860, -250), ("nun", "수녀", 1110, -480),
    ];

    // Five frames a side, three over two, for the nine awards and the player's own paper.
    private static readonly Vector2[] FramePlaces =
    [
        new(-1160, 430), new(-1000, 430), new(-840, 430), new(-1080, 270), new(-920, 270),
        new(840, 430), new(1000, 430), new(1160, 430), new(920, 270), new(1080, 270),
    ];

    /// <summary>
    /// The wall is 1100 high about y 550 and the floor 1200 high about y -600, so their edges meet
    /// at 0.
    /// </summary>
    public static Node Backdrop() =>
        new Node("Backdrop").With(
            Image.Flat(Wall).On("Wall").Sized(4200, 1100).At(0, 550),
            Image.Flat(Mint).On("Wainscot").Sized(4200, 130).At(0, 65),
            Image.Flat(Palette.Wood).On("Skirting").Sized(4200, 14).At(0, 4),
            Image.Flat(Floor).On("Floor").Sized(4200, 1200).At(0, -600),
            Pictures.Shape("Carpet", new Box(Palette.Berry, 18) { Outline = (Palette.BerryShade, 6) }, 260, 560).At(0, -380),
            Pictures.Drawing("Awards/window").At(-1300, 240),
            Pictures.Drawing("Awards/window").At(1300, 240),
            Pictures.Drawing("Awards/curtains").At(0, Deck),
            Pictures.Drawing("Awards/stage").At(0, Deck - 100));

    /// <summary>
    /// The order of FramePlaces matters: AwardedPics gathers the viewers below it into a list and
    /// Show picks one by index.
    /// </summary>
    public static AwardedPics PictureWall() =>
        new AwardedPics().On("AwardedPics").With(FramePlaces.Select((place, idx) => Frame(idx, place)));

    public static IEnumerable<Node> Seats()
    {
        // The row farther from the viewer comes first; with four places in each, this makes eight
        // seats, leaving the middle free.
        foreach (var y in new[] { -300f, -430f })
        {
            foreach (var x in new[] { -480f, -330f, 330f, 480f })
                yield return Pictures.Drawing("Awards/seat").At(x, y).Node;
        }
    }

    /// <summary>
    /// Guests are active from the start and stay so after a talk, because isInfiniteEvent keeps
    /// Interact from switching them off. Their dialogue code is built from Who, so changing that
    /// key also changes the dialogue and the drawing asked for.
    /// </summary>
    public static Node Talks() =>
        new Node("Guests").With(Guests.Select(guest => Interactive(
            new DialogObj
            {
                dialogCode = $"RPA_guest_{guest.Who}",
                isInfiniteEvent = true,
                isActive = true,
                reach = new Vector2(170, 80),
                alertMsg = $"{guest.Name}에게 말 걸기",
            },
            $"Guest_{guest.Who}", Pictures.Drawing($"Awards/guest_{guest.Who}"), "말 걸기", 270).At(guest.X, guest.Y)));

    private static PicViewer Frame(int idx, Vector2 place)
    {
        var pic = Pictures.Slot("Pic", 100);
        return new PicViewer { pic = pic }.On($"Frame{idx}").At(place.X, place.Y).With(Pictures.Drawing("Awards/frame"), pic);
    }

    public static T Interactive<T>(T target, string name, Image drawing, string action, float height) where T : InteractObj
    {
        // The tap goes to the director rather than to the target, since ShowInteract has told the
        // director which object is in reach.
        var button = Buttons.Text("Btn", action, Tone.Primary, 150).At(0, height).Hidden().OnTap(() => RollingPaperAwards.Instance.OnClickInteractiveBtn());
        // The arrow sits 70 above the button: a height of 220 puts it at 290.
        var arrow = AwardsFigures.Arrow(height + 70);
        // InteractObj starts with no button of its own, so this must be set before the object is
        // used.
        target.interactBtn = button.Node;
        target.arrow = arrow;
        target.sprite = drawing;
        return target.On(name).With(drawing, arrow, button);
    }
}
