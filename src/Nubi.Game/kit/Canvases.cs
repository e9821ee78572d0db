namespace Nubi.Game;

/// <summary>The layers of the interface, back to front.</summary>
public static class Canvases
{
    public static readonly Sorting Scene = Sorting.Interface(0);

    /// <summary>Windows that live in their scene, such as the options.</summary>
    public static readonly Sorting SceneWindows = Sorting.Interface(5);

    public static readonly Sorting Windows = Sorting.Interface(10);
    public static readonly Sorting Faders = Sorting.Interface(20);

    /// <summary>What a scene shows over its closed iris while it waits, such as the market's connecting countdown.</summary>
    public static readonly Sorting OverFaders = Sorting.Interface(25);

    public static readonly Sorting Dialogue = Sorting.Interface(30);

    /// <summary>What the platform lays over the game and its waiting layer: the store's sheet, videos.</summary>
    public static readonly Sorting Platform = Sorting.Interface(35);

    public static readonly Sorting Toasts = Sorting.Interface(40);
}
