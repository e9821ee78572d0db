namespace Nubi.Game;

public static class Talks
{
    /// <summary>
    /// Plays a start point and waits for its end. <paramref name="then"/> runs only if it reaches its end node; the wait is also
    /// over when another dialogue took its place and has ended, since then no end comes.
    /// </summary>
    public static Wait Talk(string startPoint, Action? then = null)
    {
        var player = DialogueManager.Instance;
        var over = false;
        player.Begin(startPoint, () =>
        {
            over = true;
            then?.Invoke();
        });
        return Wait.Until(() => over || (player.DialogData == null && !player.dialogPanel.Node.Active));
    }
}
