namespace Nubi.Game;

/// <summary>What every scene has: its controller and faders, story objects, windows, interface switch and back key.</summary>
internal static class SceneTemplate
{
    /// <param name="main">The scene's world; hidden until the controller reveals it.</param>
    /// <param name="ui">The scene's interface; hidden likewise.</param>
    /// <param name="windows">The scene's own windows, hidden in the window container until they are shown.</param>
    public static Node Build(SceneNames scene, Node? main = null, Node? ui = null, UIManager? uiManager = null, params IEnumerable<IPart> windows) =>
        new Node(scene.ToString()).With([
            Controller(main, ui),
            new EventManager().On("EventManager"),
            new Analytics_SceneEvent().On("Analytics"),
            (uiManager ?? new UIManager()).On("UIManager").And(new Hud()),
            .. new[] { main, ui?.Sorted(Canvases.Scene) }.OfType<Node>(),
            new Messages().On("Messages").Sorted(Canvases.Windows).With(windows.Select(window => window.Hidden())),
        ]);

    private static SceneController Controller(Node? main, Node? ui)
    {
        var faders = new Node("SceneController").Sorted(Canvases.Faders).With(
            FaderTemplates.Cut().Into(out var cut),
            FaderTemplates.White().Into(out var white),
            FaderTemplates.Round().Into(out var round));
        return new SceneController { main = main, uiCanvas = ui, round = round, white = white, cut_right = cut }.On(faders);
    }
}
