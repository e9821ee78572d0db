/*
 * Picks the random player's next input from what the screen offers. Choose first favours typing
 * while a field has the focus, then tapping an idle text field, and otherwise rolls among all
 * kinds of input. The helpers below supply points, distances, texts and pauses, and all draw from
 * the same chance, so adding or reordering a draw shifts every later choice of a seeded run.
 */
namespace Nubi.Harness;

public sealed partial class RandomPlayer
{
    private static readonly string[] Texts =
    [
        "", " ", "누비", "안녕하세요! 반가워요", "ㅋㅋㅋㅋㅋ", "밤 한 톨만 주세요", "nubi", "Hello, world", "12345", "-1", "0",
        "99999999999999999999", "starter", "halloween", "chuseok", "hell", "rainbow", "money", "quest", "🐹🌰✨", "👩‍👩‍👧‍👦",
        "<b>굵게</b>", "{\"gold\":1}", "'; --", "\\n", "줄\n바꿈", "\t", new string('가', 300), string.Concat(Enumerable.Repeat("누비🐹", 80)),
    ];

    private static readonly string[] Syllables = ["누", "비", "밤", "떡", "악", "마", "엄", "조", "a", "Z", "7", "!", "?", "🍂", " "];

    /// <summary>Jamo and syllables as the keyboard shows them while a syllable is being put together.</summary>
    private static readonly string[] Compositions = ["ㄴ", "누", "눕", "ㅂ", "바", "밤", "ㄱ", "각"];

    /// <summary>
    /// Returns an input without carrying it out. Frames is how long the game runs afterwards,
    /// except for drags, pans and pinches, where it is the length of the gesture.
    /// </summary>
    private PlayerInput Choose()
    {
        var frames = chance.Next(1, 30);
        if (game.App.Input.Focus != null)
        {
            // Typing takes 35%, composing 10% and Enter 10%; the other 45% falls through, so the
            // player can also leave the field.
            var typing = chance.NextDouble();
            if (typing < 0.35)
                return new(InputKind.Type, Text: Text(), Frames: frames);
            if (typing < 0.45)
                return new(InputKind.Compose, Text: Pick(Compositions), Frames: frames);
            if (typing < 0.55)
                return new(InputKind.Enter, Frames: frames);
        }

        var reachable = ScreenSurvey.Reachable(game.App);
        var targets = reachable.ConvertAll(target => target.Point);

        // A text field is one target among many, yet typing into it is much of what could go wrong there.
        var fields = reachable.FindAll(target => target.Node.Get<TextField>() is { IsEditing: false });
        // The second draw happens only when an idle field is reachable.
        if (fields.Count > 0 && chance.NextDouble() < 0.3)
            return new(InputKind.Tap, Pick(fields).Point, Frames: frames);

        var roll = chance.NextDouble();
        // The bounds are cumulative and tested from the top, so a share is the gap to the bound
        // before: Back gets 0.79 - 0.72 = 7%. Changing one bound also changes its neighbour's
        // share. Away spans 10^0 to 10^5.5 seconds, about 3.7 days. Waits run no extra frames, as
        // Amount is their length.
        return roll switch
        {
            < 0.42 => new(InputKind.Tap, Target(targets), Frames: frames),
            < 0.46 => new(InputKind.DoubleTap, Target(targets), Amount: chance.Next(0, 4), Frames: frames),
            < 0.52 => new(InputKind.Tap, Anywhere(), Frames: frames),
            < 0.56 => new(InputKind.Hold, Target(targets), Frames: frames),
            < 0.64 => Drag(InputKind.Drag, targets, frames),
            < 0.67 => Drag(InputKind.Pan, targets, frames),
            < 0.69 => new(InputKind.Pinch, Target(targets), Amount: Spread(300), Frames: chance.Next(2, 20)),
            < 0.72 => new(InputKind.Wheel, Target(targets), Amount: chance.Next(-6, 7), Frames: frames),
            < 0.79 => new(InputKind.Back, Frames: frames),
            < 0.81 => new(InputKind.Enter, Frames: frames),
            < 0.83 => new(InputKind.LoseFocus, Frames: frames),
            < 0.84 => new(InputKind.Away, Amount: Math.Round(Math.Pow(10, chance.NextDouble() * 5.5)), Frames: frames),
            < 0.845 => new(InputKind.Network, Amount: game.Device.IsOnline ? 0 : 1, Frames: frames),
            < 0.996 => new(InputKind.Wait, Amount: WaitSeconds(), Frames: 0),
            _ when !MayRestart => new(InputKind.Wait, Amount: WaitSeconds(), Frames: 0),
            _ => new(InputKind.Restart, Frames: frames),
        };
    }

    private PlayerInput Drag(InputKind kind, List<Vector2> targets, int frames)
    {
        var from = chance.NextDouble() < 0.6 ? Target(targets) : Anywhere();
        // The reach holds for each axis: 30% are short moves of up to 40 units, the others go up
        // to 500.
        var reach = chance.NextDouble() < 0.3 ? 40 : 500;
        // The origin is the middle of the screen, so clamping to half its size either way keeps
        // the end point on it.
        var to = Vector2.Clamp(from + new Vector2(Spread(reach), Spread(reach)), -Screen.Size / 2, Screen.Size / 2);
        return new(kind, from, to, Frames: chance.Next(2, 25));
    }

    // Mostly the pauses of someone reading; now and then a long look away.
    private double WaitSeconds() => Math.Round(chance.NextDouble() < 0.9 ? 0.1 + chance.NextDouble() * 3 : 5 + chance.NextDouble() * 40, 2);

    /// <summary>
    /// The upper bound of Next is exclusive, so a composed text has 1 to 11 syllables.
    /// </summary>
    private string Text() => chance.NextDouble() < 0.7
        ? Pick(Texts)
        : string.Concat(Enumerable.Range(0, chance.Next(1, 12)).Select(_ => Pick(Syllables)));

    /// <summary>
    /// The empty list is ruled out first, because Pick would throw on it. One pick in twenty
    /// ignores the targets.
    /// </summary>
    private Vector2 Target(List<Vector2> targets) => targets.Count == 0 || chance.NextDouble() < 0.05 ? Anywhere() : Pick(targets);

    private Vector2 Anywhere() => new(Spread(Screen.Width / 2), Spread(Screen.Height / 2));

    /// <summary>
    /// Gives a whole number between -half and half: a draw of 0.25 with half 40 becomes -20.
    /// </summary>
    private float Spread(float half) => (float)Math.Round((chance.NextDouble() * 2 - 1) * half);

    private T Pick<T>(IReadOnlyList<T> items) => items[chance.Next(items.Count)];
}
