/*
 * Puts one line's portrait into one of three slots and its speaker's name on the plate. The
 * position string picks the slot and mirroring, and the constructor finds either a sprite or a
 * template. UpdateFace remembers the slot's image, which DimFace later darkens when the next
 * speaker takes over.
 */
namespace Nubi.Game;

/// <summary>A portrait, drawn or built from a template, with where it stands, its speaker's name and how it moves.</summary>
public sealed class DialogueFace : IDialogueFace
{
    private const float EdgeWidth = 7;

    private static readonly Color Silhouette = new(20, 20, 20);
    private static readonly Color Listening = Color.Rgb(0.5f, 0.5f, 0.5f);

    private readonly VectorSprite? sprite;
    private readonly Func<Node>? obj;
    private readonly string position;
    private readonly string name;
    private readonly string eventName;
    private Image? selectedFaceImage;
    /// <summary>
    /// Read through Tint when the face is drawn or dimmed, so SetBackFace has to come before
    /// UpdateFace to show at once.
    /// </summary>
    private bool shadowBodyMode;

    public DialogueFace(string path, string position, string name, string eventName)
    {
        (this.position, this.name, this.eventName) = (position, name, eventName);
        sprite = App.Current.Assets.FindSprite(path);
        if (sprite == null)
            obj = App.Current.Assets.Templates.Find(path) ?? throw new ScriptException($"No portrait \"{path}\".");
    }

    private Color Tint => shadowBodyMode ? Silhouette : Color.White;

    public bool IsRight() => position.Contains('r');

    public bool IsCenter() => position.Contains('c');

    public bool IsReversed() => position.Contains('-');

    public void UpdateFace(FaceSlot leftFace, FaceSlot centerFace, FaceSlot rightFace)
    {
        // Right is tested before centre, and with neither letter the face goes left: "-c" is a
        // mirrored portrait in the centre.
        var slot = IsRight() ? rightFace : IsCenter() ? centerFace : leftFace;
        if (IsReversed())
            slot.Node.Scale = new Vector2(-1, 1);
        else
            leftFace.Node.Scale = centerFace.Node.Scale = rightFace.Node.Scale = Vector2.One;

        slot.Node.Active = true;
        slot.Node.MoveToIndex(int.MaxValue);
        selectedFaceImage = slot.Image;
        // For a template the sprite is null, which also clears the drawing that the slot's last
        // speaker left.
        selectedFaceImage.Sprite = sprite?.WithEdge(Palette.Paper, EdgeWidth);
        selectedFaceImage.AtNativeSize().Color = Tint;
        if (obj != null)
            Utility.CreateInstance(obj, slot.Node).At(0, 0).GetBelow<Image>()?.Color = Tint;

        // A movement still running would carry the slot away again after the reset, and the next
        // one takes its start from where the slot stands.
        slot.Node.CompleteTweens();
        (slot.Node.Position, slot.Node.Rotation) = (slot.RestPosition, 0);
        FaceEvents.Play(eventName, slot.Node);
    }

    /// <summary>Shows the name plate, on the speaker's side of the box.</summary>
    public void UpdateName(Label nameTxt)
    {
        var plate = nameTxt.Node.Parent!;
        var side = IsRight() ? 1 : -1;
        nameTxt.Text = name;
        plate.Active = name != "";
        // Abs drops the side that the last line left. From a plate at X -436 turned by 3, a right
        // speaker gives 436 and -3, and any other gives -436 and 3 again.
        plate.X = side * Math.Abs(plate.X);
        plate.Rotation = -side * Math.Abs(plate.Rotation);
    }

    public void SetBackFace() => shadowBodyMode = true;

    public void DimFace()
    {
        // Darkened from what it is, so that listening does not give a silhouette away.
        selectedFaceImage?.Color = Tint * Listening;
        // Takes off the paper edge that UpdateFace gave the speaker.
        selectedFaceImage?.Sprite = sprite;
    }
}
