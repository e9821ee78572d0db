namespace Nubi.Game;

/// <summary>The scene's window container. Its last active child is the topmost window.</summary>
public sealed class Messages : Component
{
    public Node? activePrefabWin;
    public Node? activeWin;

    public static Messages instance =>
        PerApp<Messages>.Value ?? throw new InvalidOperationException("The scene has no window container.");

    public Node? GetActivePrefabWin() => Node.Children.LastOrDefault(IsOpen);

    public Node? GetActiveWin() => Node.Children.FirstOrDefault(IsOpen);

    public bool HasActiveWin()
    {
        (activePrefabWin, activeWin) = (GetActivePrefabWin(), GetActiveWin());
        return activePrefabWin != null;
    }

    /// <summary>Destroys the topmost window, without its closing steps.</summary>
    public bool CloseActiveWin()
    {
        var found = HasActiveWin();
        activePrefabWin?.Destroy();
        return found;
    }

    public void CloseAllWin()
    {
        // A copy, since a completion may open the next window.
        foreach (var child in Node.Children.ToList())
        {
            if (child.Get<UI>() is { } window)
                window.OnClickClose_Immediately();
            else
                child.Destroy();
        }
    }

    protected override void OnCreated() => PerApp<Messages>.Value ??= this;

    private static bool IsOpen(Node window) => window.Active && !window.IsDoomed;
}
