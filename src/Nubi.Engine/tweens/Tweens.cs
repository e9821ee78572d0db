namespace Nubi.Engine;

/// <summary>The everyday tweens. Positions are in the parent's space and times in seconds.</summary>
public static class Tweens
{
    public static Tween<Vector2> MoveTo(this Node node, Vector2 position, float seconds) =>
        new(node, () => node.Position, value => node.Position = value, position, seconds, Vector2.Lerp);

    public static Tween<Vector2> MoveBy(this Node node, Vector2 offset, float seconds) =>
        new(node, () => node.Position, value => node.Position = value, start => start + offset, seconds, Vector2.Lerp);

    public static Tween<Vector2> MoveInWorld(this Node node, Vector2 position, float seconds) =>
        new(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds, Vector2.Lerp);

    public static Tween<float> MoveX(this Node node, float x, float seconds) =>
        new(node, () => node.X, value => node.X = value, x, seconds, float.Lerp);

    public static Tween<float> MoveY(this Node node, float y, float seconds) =>
        new(node, () => node.Y, value => node.Y = value, y, seconds, float.Lerp);

    public static Tween<float> MoveXBy(this Node node, float distance, float seconds) =>
        new(node, () => node.X, value => node.X = value, start => start + distance, seconds, float.Lerp);

    public static Tween<float> MoveYBy(this Node node, float distance, float seconds) =>
        new(node, () => node.Y, value => node.Y = value, start => start + distance, seconds, float.Lerp);

    public static Tween<Vector2> ScaleTo(this Node node, Vector2 scale, float seconds) =>
        new(node, () => node.Scale, value => node.Scale = value, scale, seconds, Vector2.Lerp);

    public static Tween<Vector2> ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween<float> ScaleX(this Node node, float x, float seconds) =>
        new(node, () => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, seconds, float.Lerp);

    public static Tween<float> ScaleY(this Node node, float y, float seconds) =>
        new(node, () => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, seconds, float.Lerp);

    public static Tween<Vector2> ResizeTo(this Node node, Vector2 size, float seconds) =>
        new(node, () => node.Size, value => node.Size = value, size, seconds, Vector2.Lerp);

    public static Tween<float> RotateTo(this Node node, float degrees, float seconds) =>
        new(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, float.Lerp);

    /// <summary>Fades the node together with everything below it.</summary>
    public static Tween<float> FadeTo(this Node node, float alpha, float seconds) =>
        new(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds, float.Lerp);

    /// <summary>Fades one graphic, by the alpha of its colour.</summary>
    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        new(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, float.Lerp);

    public static Tween<Color> ColorTo(this Graphic graphic, Color color, float seconds) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp);

    /// <summary>Sets the text and uncovers it letter by letter, at an even pace.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        (label.Text, label.Reveal) = (text, 0);
        return Tween.Value(label, 0, 1, seconds, value => label.Reveal = value).Eased(Ease.Linear);
    }

    public static Tween ShakePosition(this Node node, float seconds, Shake shake) =>
        new ShakeTween(node, () => node.Position, value => node.Position = value, seconds, shake);

    /// <summary>Stops the tweens whose target is this very node or component, where they stand.</summary>
    public static void KillTweens(this IPart target) => Playing(target).ForEach(tween => tween.Kill());

    /// <summary>Brings the tweens whose target is this very node or component to their ends.</summary>
    public static void CompleteTweens(this IPart target) => Playing(target).ForEach(tween => tween.Complete());

    private static List<Tween> Playing(IPart target) => (target.Node.App ?? App.Current).Tweens.On(target);
}
