namespace Nubi.Game;

/// <summary>A screen that comes on a tile at a time: a grid of cells over it, gone ten at random each moment.</summary>
public sealed class ComGuchuck : Component
{
    public const int COLUMNS = 12, ROWS = 10;

    public required Func<Node> cell;
    public float x_size = 100;
    public float y_size = 100;
    public float duration = 0.01f;
    public int step = 10;

    protected override void OnEnabled() => Run(Dissolve());

    private IEnumerable<Wait> Dissolve()
    {
        // The last showing's cells go, or every opening would leave another hundred and twenty behind.
        Node.DestroyChildren();
        List<Node> shown = [];
        for (var c = -COLUMNS / 2; c < COLUMNS / 2; c++)
        {
            for (var r = -ROWS / 2; r < ROWS / 2; r++)
            {
                var made = Node.Add(cell());
                made.Position = new Vector2(x_size * c, y_size * r);
                made.Active = true;
                shown.Add(made);
            }
        }

        while (true)
        {
            for (var pass = 0; pass < step && shown.Count > 0; pass++)
            {
                var picked = App.Random.Range(0, shown.Count);
                shown[picked].Active = false;
                shown.RemoveAt(picked);
            }

            if (shown.Count == 0)
                yield break;
            yield return Wait.Seconds(duration);
        }
    }
}
