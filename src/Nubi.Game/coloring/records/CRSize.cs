namespace Nubi.Game;

/// <summary>The size badge of a design's slot: a badge for each usual side, and a text for any other.</summary>
public sealed class CRSize : Component
{
    private readonly Dictionary<int, Node> badges = [];
    private Label text = null!;

    public void SetSize(int size)
    {
        foreach (var badge in badges.Values)
            badge.Active = false;
        text.Node.Active = false;
        if (badges.TryGetValue(size, out var shown))
            shown.Active = true;
        else
        {
            text.Text = $"{size}x{size}";
            text.Node.Active = true;
        }
    }

    protected override void OnCreated()
    {
        foreach (var side in CRTextures.Sides)
            badges[side] = Node.Child($"{side}");
        text = Node.Child("Text").Require<Label>();
    }
}
