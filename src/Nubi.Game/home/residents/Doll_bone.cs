namespace Nubi.Game;

/// <summary>The dog's toy, which turns up as one bone or another.</summary>
public sealed class Doll_bone : Component
{
    public required Sprite[] list;

    protected override void OnCreated()
    {
        var image = Node.GetBelow<Image>()!;
        image.Sprite = App.Random.Pick(list);
        image.AtNativeSize();
    }
}
