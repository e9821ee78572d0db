using static System.FormattableString;

namespace Nubi.Harness;

/// <summary>What the random player can do with its hands.</summary>
public enum InputKind
{
    Tap,
    DoubleTap,
    Hold,
    Drag,
    Pan,
    Wheel,
    Pinch,
    Type,
    Compose,
    Enter,
    Back,
    LoseFocus,
    Away,
    Network,
    Wait,
    Restart,
}

/// <summary>
/// One input of the random player, whole enough to be done again: where, how far, what text, and the frames it lets run after.
/// </summary>
public sealed record PlayerInput(InputKind Kind, Vector2 From = default, Vector2 To = default, string Text = "", double Amount = 0, int Frames = 1)
{
    public override string ToString() => Kind switch
    {
        InputKind.Tap or InputKind.Hold => $"{Kind} {Point(From)}",
        InputKind.DoubleTap => $"DoubleTap {Point(From)}, {Amount} frames apart",
        InputKind.Pinch => Invariant($"Pinch at {Point(From)} by {Amount:0} in {Frames} frames"),
        InputKind.Drag or InputKind.Pan => $"{Kind} {Point(From)} -> {Point(To)} in {Frames} frames",
        InputKind.Wheel => Invariant($"Wheel {Amount:0.#} at {Point(From)}"),
        InputKind.Type or InputKind.Compose => $"{Kind} \"{Shorten(Text)}\"",
        InputKind.Away => $"Away for {TimeSpan.FromSeconds(Amount)}",
        InputKind.Wait => Invariant($"Wait {Amount:0.##} s"),
        InputKind.Network => Amount > 0 ? "Online" : "Offline",
        _ => Kind.ToString(),
    };

    private static string Point(Vector2 point) => Invariant($"({point.X:0},{point.Y:0})");

    private static string Shorten(string text) =>
        (text.Length > 40 ? text[..40] + $"... ({text.Length} chars)" : text).Replace("\n", "\\n", StringComparison.Ordinal);
}
