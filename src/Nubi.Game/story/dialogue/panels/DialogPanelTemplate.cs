/*
 * Builds the speech panel's node tree and the DialogPanel that drives it. The whole panel is one
 * screen-sized button, whose click goes to OnClickNext. Within it come the portrait stage, the
 * picture viewer and the speech box, with the name plate and next icon placed relative to BoxTop.
 * DialogPanel relies on this nesting, as it finds the name plate as the parent of its label.
 */
namespace Nubi.Game;

internal static class DialogPanelTemplate
{
    /// <summary>The top edge of the speech box, which the portraits stand behind.</summary>
    public const float BoxTop = -152;

    private const float BoxWidth = 1088;
    private const float BoxHeight = 180;
    /// <summary>
    /// Distance of the side slots from the middle: the left one rests at -356, the right one at
    /// 356.
    /// </summary>
    private const float SideSlotX = 356;

    private static readonly Box NamePlate = new(Palette.Butter, 16) { Lip = (Palette.ButterShade, 7), Outline = (Palette.Ink, 4) };

    public static DialogPanel Build()
    {
        // Portraits are whole figures, so that they can hop. The clip keeps their feet from showing under the box.
        var stage = new Node("Faces").Sized(Screen.Width, Screen.Height).Pivoted(Pivots.Bottom).At(0, BoxTop - 2).Clipped();
        // The stage ends at -154, two units below the box's top edge, so no gap shows between
        // them. The box is placed by its middle: -152 - 180 / 2 = -242.
        var tapArea = new Button().On("DialogPanel").Sized(Screen.Size).With(
            stage.With(
                Slot("FaceImage1", -SideSlotX).Into(out var left),
                Slot("FaceImage2", SideSlotX).Into(out var right),
                Slot("FaceImage3", 0).Into(out var center)),
            Viewer().At(0, 150).Scaled(0.9f).Hidden().Into(out var viewer),
            new Node("SpeechPanel").Hidden().Into(out var speech).With(
                Pictures.Shape("Box", Look.Panel, BoxWidth, BoxHeight).At(0, BoxTop - BoxHeight / 2).With(
                    Pictures.Shape("Stitches", new Stitches(), BoxWidth - 28, BoxHeight - 28),
                    TextBox().At(-8, -4).Into(out var textBox)),
                new Node("NextIcon").At(BoxWidth / 2 - 60, BoxTop - BoxHeight + 48).With(
                    Pictures.Drawing("Icons/caret").Named("Img").Rotated(90).Into(out var nextIcon)),
                Pictures.Shape("NameArea", NamePlate, 164, 58).At(-436, BoxTop + 2).Rotated(3).With(
                    Texts.Heading("NameText").Sized(144, 0).At(0, 3).Into(out var nameText))));

        // The next icon handed over is the inner "Img", not the node that places it: the panel
        // sets its X to 0 and swings it to 10, which would otherwise throw it out of its corner.
        var panel = new DialogPanel
        {
            speechPanel = speech,
            textBox = textBox,
            nameText = nameText,
            nextIcon = nextIcon.Node,
            imageViewer = viewer,
            faceImage1 = left,
            faceImage2 = right,
            faceImage3 = center,
        }.On(tapArea);
        tapArea.Clicked = panel.OnClickNext;
        return panel;
    }

    private static FaceSlot Slot(string name, float x)
    {
        // Placed before the FaceSlot is made, which takes the position at that moment as the place
        // of rest.
        var image = new Image().On(name).At(x, 0).Hidden();
        return new FaceSlot(image, image.Node.Position).On(image);
    }

    private static ImageViewer Viewer()
    {
        var picture = new Image().On("Picture");
        return new ImageViewer(picture).On("ImageViewer").With(picture);
    }

    private static DialogueTextBox TextBox()
    {
        var text = Texts.Title("Text").Styled().Wrapped(944, 128);
        text.Align = Pivots.Left;
        return new DialogueTextBox(text, new TextReveal().On(text)).On(text);
    }
}
