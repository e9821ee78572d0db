namespace Nubi.Game;

/// <summary>The wall behind the stage: a frame for each award and one for the player's own paper.</summary>
public sealed class AwardedPics : Component
{
    public List<PicViewer> pics = [];

    public void Show(int idx)
    {
        if (idx >= 0 && idx < pics.Count)
            pics[idx].Show(idx);
    }

    protected override void OnCreated()
    {
        pics = [.. Node.GetAllBelow<PicViewer>()];
        foreach (var frame in pics)
            frame.Node.Active = false;
    }
}
