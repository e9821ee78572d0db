namespace Nubi.Game;

/// <summary>Pages that show how colouring works, for the first design.</summary>
public sealed class ColoringTutorialWin : UI
{
    public const string Path = "Coloring/ColoringTutorialWin";

    public Callback? callback;

    public static void SHOW(Callback? callback) => LOAD<ColoringTutorialWin>(Path).callback = callback;

    protected override void OnBeforeClose() => callback?.Invoke();
}
