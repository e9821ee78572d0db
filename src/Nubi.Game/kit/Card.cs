/*
 * Builds a tile whose looks its owner switches. The constructor lays out the parts once, with the
 * foot's icon, the veil and the new tag hidden; Show then fills in an item, ShowFoot the strip
 * below, and the properties turn tag, veil and selection on or off. That state lives in the nodes
 * and sprites themselves, not in separate fields.
 */
namespace Nubi.Game;

/// <summary>A thing in a grid: its picture on a pale disc, its name, and a foot for a price or a count.</summary>
public sealed class Card : Component
{
    public static readonly Vector2 Size = new(174, 164);

    /// <summary>
    /// The foot's centre lies at (36 - 164) / 2 = -64, so its lower edge, at -82, meets the card's.
    /// </summary>
    private const float FootHeight = 36;

    private static readonly Color[] DiscColors = [Palette.Butter, Palette.Sky, Palette.Pink, Palette.Mint, Palette.Peach, Palette.Lilac];
    /// <summary>
    /// These sprites are shared by all cards, so a card changes its look by swapping sprites, not
    /// by altering one.
    /// </summary>
    private static readonly Box Body = new(Palette.Paper, Measures.Radius);
    private static readonly Slice Foot = new(Look.Well, top: false);
    private static readonly Slice SelectedFoot = new(new Box(Palette.Butter, Measures.Radius), top: false);
    private static readonly Box Rim = new(Color.Clear, Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box Veil = new(Palette.Stone.WithOpacity(0.55f), Measures.Radius) { Outline = (Palette.StoneShade, 4) };

    private readonly Image disc, picture, foot, footIcon, rim, veil, newTag;
    private readonly Label title, footText;

    public Card(string name)
    {
        this.On(name).Sized(Size).And(new Image(Body)).And(Button).With(
            Pictures.Shape("Disc", Look.Blob(Color.White), 90, 90).At(0, 29).Into(out disc),
            Pictures.Slot("Picture", 88).At(0, 29).Into(out picture),
            Texts.Note("Title").Sized(Size.X - Measures.Gap, 0).At(0, -31).Into(out title),
            Pictures.Shape("Foot", Foot, Size.X, FootHeight).At(0, (FootHeight - Size.Y) / 2).Into(out foot).With(
                LineLayout.Row(4).On("Row").With(
                    Pictures.Slot("Icon", 30).Hidden().Into(out footIcon),
                    Texts.Body("Text").Fitted().Into(out footText))),
            Pictures.Shape("Rim", Rim, Size.X, Size.Y).Into(out rim),
            Pictures.Shape("Veil", Veil, Size.X, Size.Y).Hidden().Into(out veil).With(
                Marks.Stamp(KitTerms.SoldOut).At(0, 6)),
            Marks.New().At(-60, 72).Hidden().Into(out newTag));
    }

    public Button Button { get; } = new();

    public bool IsNew { get => newTag.Node.Active; set => newTag.Node.Active = value; }

    public bool IsSoldOut { get => veil.Node.Active; set => veil.Node.Active = value; }

    public bool IsSelected
    {
        // The rim's sprite is the only record of the selection, so it must be changed through the
        // setter alone.
        get => rim.Sprite == Look.SelectedRim;
        set => (rim.Sprite, foot.Sprite) = value ? (Look.SelectedRim, SelectedFoot) : (Rim, Foot);
    }

    public void Show(IItem item)
    {
        picture.Sprite = item.GetIcon();
        title.Text = item.GetName();
        // An item keeps its colour, as the id picks it: 700 % 6 is 4, which is Peach. The unsigned
        // cast keeps a negative id from giving a negative index.
        disc.Color = Color.Lerp(Palette.Paper, DiscColors[(uint)item.GetId() % DiscColors.Length], 0.5f);
    }

    public void ShowFoot(string text, Sprite? icon = null)
    {
        footText.Text = text;
        footIcon.Sprite = icon;
        // Without an icon the node is switched off, so one from an earlier call does not stay
        // visible.
        footIcon.Node.Active = icon != null;
    }
}
