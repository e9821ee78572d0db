namespace Nubi.Game;

public sealed class DebugManager : Component
{
    public static DebugManager? instance => PerApp<DebugManager>.Value;

    public bool isDebuggingMode => GameManager.Instance.GameData.debugMode;

    public static void Show() => GameManager.Instance.ObjMgr.ShowWindow(DebuggerWin.Path);

    protected override void OnCreated()
    {
        // Later scenes ask the instance too, so it has to outlive the first.
        if ((PerApp<DebugManager>.Value ??= this) == this)
            Node.KeepAcrossScenes();
    }
}
