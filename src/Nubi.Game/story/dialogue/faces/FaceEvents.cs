/*
 * Maps the script's movement names to functions that build a tween for a portrait's slot. Play
 * looks the name up, builds the tween and sets it to real time. The helpers read the slot's
 * position as they build, so the slot has to be back at rest before Play, as
 * DialogueFace.UpdateFace sees to.
 */
namespace Nubi.Game;

/// <summary>The movements that a line can give its portrait, by their names in the script.</summary>
public static class FaceEvents
{
    /// <summary>
    /// In "360" the hop takes 2 × 0.2 s and the spin 4 × 0.1 s, so both end after 0.4 s; change one
    /// and the other must follow. "surprised" shakes only after its hop has landed.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<Node, Tween>> Moves = new Dictionary<string, Func<Node, Tween>>
    {
        ["appear"] = slot => SlideIn(slot, fromX: 0),
        ["appear_from_left"] = slot => SlideIn(slot, fromX: -600),
        ["appear_from_right"] = slot => SlideIn(slot, fromX: 600),
        ["disappear_right"] = slot => slot.MoveX(1000, 0.5f).Eased(Ease.InExpo),
        ["jump"] = slot => Hop(slot, 150, 0.1f).Looped(2),
        ["360"] = slot => Hop(slot, 200, 0.2f).Insert(0, Spin(slot)),
        ["surprised"] = slot => Hop(slot, 150, 0.1f).Append(Shake(slot, new(80, 0), 30, 0.5f)),
        ["shake"] = slot => Shake(slot, new(100, 0), 20, 1),
        ["scared"] = slot => Shake(slot, new(50, 0), 20, 1),
        ["crazy"] = slot => Shake(slot, new(0, 1000), 10, 3),
    };

    public static IEnumerable<string> Names => Moves.Keys;

    /// <summary>Starts a movement on a slot at rest. An unknown name moves nothing.</summary>
    public static void Play(string name, Node slot) => Moves.GetValueOrDefault(name)?.Invoke(slot).InRealTime();

    /// <summary>
    /// The given X is the start and the slot's own X the end: "appear" brings the left portrait
    /// from 0 out to -356.
    /// </summary>
    private static Tween SlideIn(Node slot, float fromX) => slot.MoveX(fromX, 0.5f).From().Eased(Ease.OutExpo);

    /// <summary>
    /// Both targets are fixed here from the current Y: from 0 with height 150 it rises to 150 and
    /// returns to 0. Built in mid-air, it would land too high.
    /// </summary>
    private static Sequence Hop(Node slot, float height, float seconds) =>
        new Sequence(slot)
            .Append(slot.MoveY(slot.Y + height, seconds))
            .Append(slot.MoveY(slot.Y, seconds).Eased(Ease.InQuad));

    // Two turns in half turns, each easing out on its own.
    private static Sequence Spin(Node slot) =>
        new Sequence(slot)
            .Append(Tween.Value(slot, 0, 180, 0.1f, angle => slot.Rotation = angle))
            .Append(Tween.Value(slot, 180, 360, 0.1f, angle => slot.Rotation = angle % 360))
            .Append(Tween.Value(slot, 0, 180, 0.1f, angle => slot.Rotation = angle))
            .Append(Tween.Value(slot, 180, 360, 0.1f, angle => slot.Rotation = angle % 360));

    private static Tween Shake(Node slot, Vector2 strength, int vibrato, float seconds) =>
        slot.ShakePosition(seconds, new Shake(strength, vibrato));
}
