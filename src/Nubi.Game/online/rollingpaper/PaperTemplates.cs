namespace Nubi.Game;

/// <summary>A paper: a background, a pin, the writer's name along the top, the drawing in a little frame, and the message.</summary>
internal static class PaperTemplates
{
    public static readonly Vector2 Size = new(220, 260);
    public const float WallScale = 0.8f;
    public const float TextWidth = 188;
    public const float PicSize = 92;
    public const float SlotWidth = 132;
    public const float SlotHeight = 440;

    private static readonly Box PicFrame = new(Palette.White, 6) { Outline = Look.InkLine, Shadow = (Palette.Shadow, 3) };

    /// <summary>The parts of one paper, as the wall and the detail view both draw it. A larger paper keeps the type and has
    /// room for more of the message.</summary>
    public static Node Parts(float k, out Image bg, out Label nickname, out Node picContainer, out Image pic, out Label msg)
    {
        var paper = new Node("Paper").Sized(Size * k).With(
            new Image().On("Bg").Sized(Size * k).Into(out bg),
            Texts.Note("Nickname").Sized(TextWidth * k, 0).At(0, 102 * k).Into(out nickname),
            Pictures.Shape("PicContainer", PicFrame, (PicSize + 10) * k, (PicSize + 10) * k).At(0, 38 * k).With(
                Pictures.Slot("Pic", PicSize * k).Into(out pic)).Into(out var frame),
            Texts.Body("Msg").Wrapped(TextWidth * k, 104 * k).At(0, -64 * k).Into(out msg),
            Pictures.Drawing("RollingPaper/pin").At(0, Size.Y * k / 2 - 8));
        picContainer = frame.Node;
        return paper;
    }

    /// <summary>Without a drawing the message has the whole paper; on a paper with a margin it keeps to the right of it.</summary>
    public static void PlaceMessage(Label msg, bool withPicture, int bgIdx)
    {
        var k = msg.Node.Parent!.Width / Size.X;
        var margin = PaperLook.Margin(bgIdx);
        (msg.Node.X, msg.Node.Width) = (margin / 2 * k, (TextWidth - margin) * k);
        (msg.Node.Y, msg.Node.Height) = withPicture ? (-64 * k, 104 * k) : (-8 * k, 196 * k);
    }

    /// <summary>A paper on the wall, which opens the detail view when tapped.</summary>
    public static Node WallPaper()
    {
        var paper = Parts(1, out var bg, out var nickname, out var picContainer, out var pic, out var msg).Scaled(WallScale);
        var button = new Button().On(paper);
        paper.Touchable = true;
        var item = new RollingPaperItem { nickname = nickname, msg_tx = msg, pic = pic, bg = bg, picContainer = picContainer }.On(paper);
        button.OnTap(() => UIAction.Click(paper, () => paper.GetAbove<RollingPaperSlotUI>()?.OnClick()));
        return item.Node;
    }

    public static RollingPaperSlotUI Slot() =>
        new RollingPaperSlotUI { itemPrefab = WallPaper }.On(
            new Node("Slot").Sized(SlotWidth, SlotHeight).With(new Node("Holder")));

    // A blank paper at the end of the wall, which has more behind it.
    public static Button More() =>
        Buttons.Blank("NextBtn", Tone.Secondary, 170, 200).Rotated(4).With(
            Pictures.Drawing("RollingPaper/pin").At(0, 92),
            Texts.Heading("Text", "더 보기").At(0, 14),
            Pictures.Icon("chevron", 40).At(0, -34));
}
