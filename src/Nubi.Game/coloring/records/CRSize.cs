namespace Nubi.Game;

/// <summary>The size badge of a design's slot: a badge for each usual side, and a text for any other.</summary>
public sealed class CRSize : Component
{
    public Node size_15 = null!;
    public Node size_30 = null!;
    public Node size_50 = null!;
    public Node size_80 = null!;
    public Label sizeTx = null!;

    public void SetSize(int size)
    {
        var shown = size switch
        {
            15 => size_15,
            30 => size_30,
            50 => size_50,
            80 => size_80,
            _ => null,
        };
        foreach (var badge in new[] { size_15, size_30, size_50, size_80 })
            badge.Active = badge == shown;
        sizeTx.Node.Active = shown == null;
        if (shown == null)
            sizeTx.Text = $"{size}x{size}";
    }

    protected override void OnCreated()
    {
        (size_15, size_30, size_50, size_80) = (Node.Child("15"), Node.Child("30"), Node.Child("50"), Node.Child("80"));
        sizeTx = Node.Child("Text").Require<Label>();
    }
}
