namespace Nubi.Engine;

/// <summary>
/// The player's hands. A host reports what happens whenever it likes; all of it is dispatched, in order, at the start of the
/// next frame. Positions are on the <see cref="Screen"/>.
/// </summary>
public sealed class Input
{
    private readonly App app;
    private readonly Queue<Action> reports = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> struckKeys = [];

    internal Input(App app)
    {
        this.app = app;
        Touches = new Touches(app);
    }

    /// <summary>The fingers that are down, and their events.</summary>
    public Touches Touches { get; }

    /// <summary>What the keyboard types into. While there is one, the host keeps text input on.</summary>
    public ITextReceiver? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != null && before != value)
                app.Guard(before, static receiver => receiver.OnFocusLost());
        }
    }

    /// <summary>Whether a key is down, or was at all since the last frame. Keys that a text field took don't count.</summary>
    public bool IsHeld(Key key) => heldKeys.Contains(key) || struckKeys.Contains(key);

    /// <param name="finger">A touch's id, <see cref="Finger.Mouse"/> or <see cref="Finger.MousePair"/>.</param>
    public void Press(long finger, Vector2 position) => reports.Enqueue(() => Touches.Press(finger, position));

    public void Move(long finger, Vector2 position) => reports.Enqueue(() => Touches.Move(finger, position));

    public void Release(long finger, Vector2 position) => reports.Enqueue(() => Touches.Release(finger, position));

    /// <summary>A touch was taken away from the game: it ends without a tap.</summary>
    public void Cancel(long finger) => reports.Enqueue(() => Touches.Cancel(finger));

    /// <param name="steps">Notches turned, positive away from the player.</param>
    public void Wheel(Vector2 position, float steps) => reports.Enqueue(() => Touches.Wheel(position, steps));

    /// <param name="repeat">Whether the key is repeating because it is kept down. Only text fields hear that.</param>
    public void KeyDown(Key key, bool repeat = false) => reports.Enqueue(() =>
    {
        if (Focus is { } receiver)
            receiver.OnKey(key);
        else if (!repeat && heldKeys.Add(key))
            struckKeys.Add(key);
    });

    public void KeyUp(Key key) => reports.Enqueue(() => heldKeys.Remove(key));

    /// <summary>Finished text, typed or pasted.</summary>
    public void Type(string text) => reports.Enqueue(() => Focus?.OnText(text));

    /// <summary>The input method's unfinished text; empty when there is none any more.</summary>
    public void Compose(string text) => reports.Enqueue(() => Focus?.OnComposition(text));

    internal void Dispatch()
    {
        struckKeys.Clear();
        Touches.BeginFrame();
        if (Focus?.Node.AnswersTouches == false)
            Focus = null;
        while (reports.TryDequeue(out var report))
            app.Guard(report);
        Touches.EndFrame();
    }

    /// <summary>The window lost the focus, so it will never hear these fingers and keys come up.</summary>
    internal void ReleaseEverything() => reports.Enqueue(() =>
    {
        heldKeys.Clear();
        while (Touches.Fingers is [.., var finger])
            Touches.Cancel(finger.Id);
    });
}
