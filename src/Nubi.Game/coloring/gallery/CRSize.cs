namespace Nubi.Game;

/// <summary>The badge of a design's side on a list slot: one of the four usual sides, or the side written out.</summary>
public sealed class CRSize : Component
{
    private static readonly int[] Sides = [15, 30, 50, 80];

    public required Label text;

    public void SetSize(int size)
    {
        foreach (var side in Sides)
            Node.Child($"{side}").Active = side == size;
        text.Node.Parent!.Active = !Sides.Contains(size);
        text.Text = $"{size}x{size}";
    }
}
