namespace Nubi.Game;

/// <summary>
/// A snowfall over the whole screen: a fixed set of flakes that fall, sway in the wind and come round again from the top,
/// so that nothing is made or thrown away while it snows.
/// </summary>
public sealed class SnowEmitter : Component, IUpdatable
{
    private const float Top = Screen.Height / 2 + 20, Bottom = -Screen.Height / 2 - 20, Edge = Screen.Width / 2 + 20;

    private static readonly float[] Sizes = [0.7f, 1, 1.4f];

    public required int flakes;
    public required float fall;
    public required float wind;

    private Flake[] snow = [];

    protected override void OnCreated()
    {
        var sprite = Pictures.Load("Home/snowflake");
        snow = [.. Enumerable.Range(0, flakes).Select(_ =>
        {
            var image = new Image(sprite).On("Flake").AtNativeSize();
            // Three sizes, so that the flake is drawn three times over rather than once a flake.
            image.Node.Scale = new Vector2(App.Random.Pick(Sizes));
            image.Node.Position = new Vector2(App.Random.Range(-Edge, Edge), App.Random.Range(Bottom, Top));
            Node.Add(image);
            return new Flake(image.Node, App.Random.Range(0.7f, 1.3f), App.Random.Range(0, MathF.Tau));
        })];
    }

    void IUpdatable.Update()
    {
        var dt = App.Clock.DeltaTime;
        var time = (float)App.Clock.Time;
        foreach (var flake in snow)
        {
            var node = flake.Node;
            var x = node.X + (wind + 20 * MathF.Sin(time * 1.3f + flake.Phase)) * dt;
            var y = node.Y - fall * flake.Speed * dt;
            if (y < Bottom)
                y = Top;
            if (x > Edge)
                x = -Edge;
            else if (x < -Edge)
                x = Edge;
            node.Position = new Vector2(x, y);
        }
    }

    private readonly record struct Flake(Node Node, float Speed, float Phase);
}
