namespace Nubi.Game;

/// <summary>The part of the board where the makers and the heroine come on: three figures, waiting off to the sides.</summary>
internal static class CreditsStage
{
    private const float Floor = -196;
    private const float Offstage = 820;

    public static Credits_special Build(out Button next)
    {
        var qm = Figure("qm", Pictures.Drawing("Credits/mungbbi"), -Offstage, 196, new Vector2(440, 132), new Vector2(200, 84));
        var qk = Figure("qk", Pictures.Drawing("Credits/dalkong"), Offstage, 196, new Vector2(400, 132), new Vector2(300, 84));
        var nubi = new Node("Drawing").With(Pictures.Drawing("Home/nubi_body"), Pictures.Drawing("Home/nubi_normal"));
        var nz = Figure("nz", nubi, Offstage, 250, new Vector2(640, 172), new Vector2(300, 84));
        var node = new Node("Credits_special").With(
            Pictures.Drawing("Credits/stage"),
            new Node("Cast").At(0, Floor).With(qm, qk, nz));
        next = new Button().On("NextBtn").Sized(Screen.Size);
        var special = new Credits_special { qm = qm, qk = qk, nz = nz }.On(node);
        next.Clicked = special.OnClick;
        return special;
    }

    // The figure stands on the origin, which hops; the boxes float over its head, the second one hidden until the goodbyes.
    private static Node Figure(string name, IPart drawing, float x, float height, Vector2 box, Vector2 box2)
    {
        var figure = new Node("Figure").With(drawing);
        var node = new Node(name).At(x, 0).With(
            figure,
            TalkBox("TalkBox", box, cursor: true).At(0, height + 28 + box.Y / 2).Hidden(),
            TalkBox("TalkBox2", box2, cursor: false).At(0, height + 48 + box2.Y / 2).Hidden());
        // Still until it first speaks: a little bounce as if it talked with its whole body.
        node.And(new Animator(new AnimationState("Talk", 0.6f, time =>
        {
            var squash = 0.025f * MathF.Sin(time * MathF.Tau);
            figure.Scale = new Vector2(1 + squash, 1 - squash);
        }))
        { Speed = 0 });
        return node;
    }

    private static Node TalkBox(string name, Vector2 size, bool cursor)
    {
        // The tail is a turned square behind the box, so that only its lower corner shows.
        var box = new Node(name).With(
            Pictures.Shape("Tail", new Box(Palette.Paper, 4) { Outline = Look.InkLine }, 30, 30).Rotated(45).At(0, -size.Y / 2),
            Pictures.Shape("Bubble", Look.Panel, size.X, size.Y),
            Texts.Heading("Text").Styled().Wrapped(size.X - 56, size.Y - 28).At(0, 2));
        if (cursor)
            box.With(Pictures.Drawing("Icons/caret").Named("Cursor").Rotated(90).Scaled(0.7f).At(size.X / 2 - 26, -size.Y / 2 + 22));
        return box;
    }
}
