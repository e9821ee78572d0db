namespace Nubi.Engine;

/// <summary>Swings a value to either side of where it stands, and ends exactly there.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector2> read;
    private readonly Action<Vector2> write;
    private readonly Vector2[] swings;
    private Vector2 rest;

    public ShakeTween(Node target, Func<Vector2> read, Action<Vector2> write, float seconds, Shake shake)
        : base(target, Ease.Linear)
    {
        (this.read, this.write, Duration) = (read, write, seconds);
        var count = Math.Max(2, (int)(shake.Vibrato * seconds));
        swings = new Vector2[count + 1];
        for (var i = 1; i < count; i++)
        {
            var stray = shake.Randomness == 0 ? 0 : App.Current.Random.Range(-shake.Randomness, shake.Randomness);
            var angle = float.DegreesToRadians(45 + 180 * (i - 1) + stray);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            direction /= Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
            swings[i] = direction * shake.Strength * (shake.FadesOut ? 1 - (i - 1f) / count : 1);
        }
    }

    private protected override float Duration { get; }

    private protected override void Begin() => rest = read();

    private protected override void Show(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (swings.Length - 1);
        var swing = Math.Min((int)place, swings.Length - 2);
        write(rest + Vector2.Lerp(swings[swing], swings[swing + 1], Ease.InOutSine.At(place - swing)));
    }
}
