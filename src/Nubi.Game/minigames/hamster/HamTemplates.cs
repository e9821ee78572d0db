/*
 * Builds the node trees for the host beside his shop, his entry window and his roulette, and joins
 * each to the component that drives it. The tree is composed first, with Into catching the parts
 * the component needs; then the component is attached with On, and last the buttons are bound to
 * its methods. SelectHamGameUI finds the wheel's fields again through the "Slots" node, so that
 * name and the order of its children must stay in step with it.
 */
namespace Nubi.Game;

/// <summary>The host at his counter, his entry window and his roulette.</summary>
internal static class HamTemplates
{
    /// <summary>
    /// Places both the wheel picture and the Slots node, so that fields laid out around 0,0 fall on
    /// the picture.
    /// </summary>
    private const float WheelX = -170;
    private const float FieldRadius = 112;
    /// <summary>
    /// Measured from the wheel's centre, not from the field that carries the pointer.
    /// </summary>
    private const float PointerRadius = 224;
    /// <summary>
    /// Degrees for upper left, upper right and bottom, so the light travels clockwise. The index is
    /// the field's number and must have an entry in SelectHamGameUI.SLOT_NAME and IS_NOT_YET.
    /// </summary>
    private static readonly float[] FieldAngles = [150, 30, 270];

    /// <summary>The host as he stands beside his shop: he slides in from behind it, his two lines, and the button to a game.</summary>
    public static Node Avatar(float width)
    {
        // The first box spans y -32 to 72 and the second -140 to -44, which leaves 12 units
        // between them; a taller bubble needs both positions moved.
        var node = new Node("Host").With(
            Pictures.Drawing("Shop/hamster").Named("Avatar").At(-400, 36).Into(out var figure),
            HamKit.Bubble("Bubble1", width, 104, -60, null).At(0, 20).Into(out var bubble1).With(
                Texts.Body("Text").Colored(Palette.Ink).Wrapped(width - 40, 80).Into(out var text1)),
            HamKit.Bubble("Bubble2", width, 96, 60, null).At(0, -92).Into(out var bubble2).With(
                Texts.Body("Text").Colored(Palette.Ink).Wrapped(width - 40, 72).Into(out var text2)),
            Buttons.Text("HamGameBtn", "한 판 하기", Tone.Primary, 220, 56).At(0, -190).Into(out var button));
        var avatar = new HamGameAvatar
        {
            avatar = figure.Node,
            bubble1 = bubble1,
            bubble2 = bubble2,
            button = button,
            text1 = text1,
            text2 = text2,
        }.On(node);
        button.OnTap(avatar.OnClickButton);
        return node;
    }

    [Prefab(HamGameConfirmUI.Path)]
    private static HamGameConfirmUI Entry()
    {
        const float Width = 640;
        const float Height = 440;
        // The CoolTime node has the ad button's position, and its cover is 4 units larger each
        // way, so it hides that button whole while it is shown.
        var window = Frames.Window("HamGameConfirmUI",
            Frames.Titled("햄부상의 한 판", Width, Height).With(
                Pictures.Drawing("Faces/hamster/smug").Scaled(0.42f).At(-196, -20),
                HamKit.Bubble("Talk", 330, 120, -150, 10).At(110, 92).With(
                    Texts.Body("Text", HamTerms.EntryTalk).Colored(Palette.Ink).Wrapped(290, 96)),
                Buttons.Text("CoinBtn", "30,000원 내기", Tone.Primary, 250, 60).At(110, -40).Into(out var coin)
                    .With(Pictures.Icon("coin", 36).At(-98, 4)),
                Buttons.Text("AdBtn", "광고 보고 하기", Tone.Mint, 250, 60).At(110, -124).Into(out var ad)
                    .With(Pictures.Icon("play", 36).At(-98, 4)),
                new Node("CoolTime").At(110, -124).With(
                    Pictures.Shape("Cover", new Box(Palette.Stone, Measures.Radius) { Outline = Look.InkLine }, 254, 64),
                    Texts.Small("Label", "다음 광고까지").Colored(Palette.Ink).At(0, 14),
                    Texts.Note("LeftSec").Colored(Palette.BerryShade).At(0, -12).Into(out var left))));
        var entry = new HamGameConfirmUI { leftSec_tx = left }.On(window);
        coin.OnPress(entry.OnClickCoin);
        ad.OnPress(entry.OnClickAD);
        return entry;
    }

    /// <summary>
    /// The attribute ties this builder to the path that SelectHamGameUI.SHOW loads.
    /// </summary>
    [Prefab(SelectHamGameUI.Path)]
    private static SelectHamGameUI Roulette()
    {
        const float Width = 1000;
        const float Height = 600;
        var slots = new Node("Slots").At(WheelX, -20);
        for (var i = 0; i < FieldAngles.Length; i++)
            slots.Add(Field(i, FieldAngles[i]));
        var window = Frames.Window("SelectHamGameUI",
            Frames.Plain(Width, Height).At(0, -12).With(
                Frames.Ribbon("햄부상의 룰렛", 340).At(0, Height / 2 + 4),
                Pictures.Drawing("Hamster/roulette").At(WheelX, -20),
                slots,
                Pictures.Drawing("Faces/hamster/happy").Scaled(0.46f).At(290, -160),
                HamKit.Bubble("Talk", 380, 150, -80).At(290, 150).With(
                    Texts.Body("HamMsg", HamTerms.RouletteTalk).Colored(Palette.Ink).Wrapped(340, 120).Into(out var msg)),
                Buttons.Text("StopBtn", "멈춰라!", Tone.Hero, 220, 60).At(290, -250).Into(out var stop)));
        var roulette = new SelectHamGameUI { hamMsg_tx = msg, stopBtn = stop }.On(window);
        stop.OnTap(roulette.OnClick);
        return roulette;
    }

    // A field of the wheel: its name over the sector, a glow and a pointer on the rim while the roulette stands on it.
    private static Node Field(int i, float degrees)
    {
        // MathF works in radians. For 150 degrees the field lands at about (-97, 56) from the
        // wheel's centre.
        var angle = degrees * MathF.PI / 180;
        var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        // The arrow is a child of the field, which already stands 112 out, so the pointer adds
        // only the other 224 - 112 = 112 along the same angle. At 150 degrees that puts it at
        // about (-194, 112) from the centre, turned by 90 - 150 = -60.
        var node = new Node($"Slot{i}").At(FieldRadius * cos, FieldRadius * sin).With(
            new Node("Arrow").With(
                Pictures.Shape("Glow", Look.Blob(Palette.White.WithOpacity(0.75f)), 176, 96),
                Pictures.Drawing("Hamster/roulette_pointer").At((PointerRadius - FieldRadius) * cos, (PointerRadius - FieldRadius) * sin)
                    .Rotated(90 - degrees)).Into(out var arrow),
            Texts.Heading("Name").Colored(Palette.Ink).Wrapped(140, 76).Into(out var name),
            Marks.Stamp("준비 중").At(0, -46).Into(out var notYet));
        return new SelectHameGameSlot { name_tx = name, arrow = arrow, notYet = notYet.Node }.On(node).Node;
    }
}
