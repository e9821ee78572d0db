namespace Nubi.Game;

/// <summary>The devil in his small form. Each load of the home finds him at something else, unless hell has got him down.</summary>
public sealed class DevilKun : Resident
{
    public const int TALKS = 14;

    public List<Node> list = [];
    public required Sprite depressed_sp;
    public Image devil_body = null!;
    public int totalDevil;

    protected override void OnCreated()
    {
        list = Node.Find("Img")?.Children.ToList() ?? [];
        foreach (var look in list)
            look.Active = false;
        totalDevil = list.Count;
        devil_body = Node.Require<Image>();
        if (QuestManager.Instance.IsDepressedDevil())
        {
            devil_body.Sprite = depressed_sp;
            devil_body.AtNativeSize();
        }
        else if (totalDevil > 0)
        {
            devil_body.Sprite = null;
            App.Random.Pick(list).Active = true;
        }
    }

    protected override string Talk() =>
        QuestManager.Instance.IsDepressedDevil() ? "go_hell_3" : $"default_devil_{App.Random.Range(0, TALKS)}";
}
