/*
 * Fills each control from the live game state and then gives it a handler that acts on the change
 * at once, with no apply step.
 */
namespace Nubi.Game;

/// <summary>The developer's window: short cuts to scenes, lines, quests and the designs, and the game clock's speed.</summary>
public sealed class DebuggerWin : WindowScript
{
    public const string Path = "_com.quil/DebuggerWin";

    public required Toggle mode;
    public required Slider speed;
    public required Dropdown scene;
    public required TextField toast;
    public required TextField line;

    protected override void AfterAwake()
    {
        // Each value is set before its handler, so showing the current state does not count as a
        // change. For the dropdown that would load a scene.
        mode.Value = GameManager.Instance.GameData.debugMode;
        mode.Changed = on => GameManager.Instance.GameData.debugMode = on;
        speed.Value = App.Clock.TimeScale;
        speed.Changed = scale => App.Clock.TimeScale = scale;
        scene.Value = App.Scenes.Number;
        // The dropdown lists the names of SceneNames, so its index is a valid scene only while the
        // enum's values run 0, 1, 2 without gaps.
        scene.Changed = number => SceneController.LOAD_SCENE((SceneNames)number, SceneTransEffect.ROUND);
        toast.EditingEnded = ShowToast;
        line.EditingEnded = PlayLine;
    }

    private void PlayLine(string startPoint)
    {
        if (startPoint == "" || IsClosing)
            return;
        OnClickClose();
        // Added to the scene's root, outside the window that is closing.
        App.Scenes.Root.Add(new DialogueTester { dialogue_tx = startPoint }.On("DialogueTester"));
    }

    private static void ShowToast(string text)
    {
        if (text == "")
            return;
        Log.Info($"Debugger toast : {text}");
        NotiManager.Instance.Add(new NotiInfo(RichText.Escape(text)));
    }
}
