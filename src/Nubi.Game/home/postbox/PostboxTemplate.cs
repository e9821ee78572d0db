namespace Nubi.Game;

/// <summary>The postbox by the living room's door, with a speech bubble over it that counts the letters inside.</summary>
internal static class PostboxTemplate
{
    public static Node Build()
    {
        var body = Pictures.Drawing("Home/postbox");
        var node = new Node("Postbox").With(
            body,
            new Node("TalkBox").At(44, 204).Hidden().Bobbing(4, 1.1f).Into(out var talkBox).With(
                Pictures.Drawing("Home/postbox_bubble"),
                Texts.Heading("Text", "1").Colored(Palette.White).At(0, 34).Into(out var count)));
        var postbox = new Postbox { talkBox = talkBox, talkBox_tx = count, body = body.Node }.On(node);
        new Button(postbox.OnClick).On(body);
        return node;
    }
}
