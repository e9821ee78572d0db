namespace Nubi.Game;

/// <summary>The heroine as she stands in her room.</summary>
internal static class NubiTemplates
{
    /// <summary>Her feet on the origin; the skins she wears go on over her face.</summary>
    public static Node Heroine()
    {
        var face = Pictures.Drawing("Home/nubi_normal");
        var figure = new Node("Figure").With(Pictures.Drawing("Home/nubi_body").Into(out var body), face).Breathing(seconds: 3.2f);
        var node = new Node("Nubi").With(figure, Marks.Badge("!").At(0, 270).Hidden().Into(out var alert));
        var nubi = new NubiObj { eventObjectId = EventObjectId.NUBI, alert_mark = alert.Node, figure = figure }.On(node);
        figure.And(new NubiFace { face = face, normal = face.Sprite!, blink = Pictures.Load("Home/nubi_blink") });
        new Button().On(body).Clicked = nubi.OnClick;
        return node;
    }
}
