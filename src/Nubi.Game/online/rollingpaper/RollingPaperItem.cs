namespace Nubi.Game;

/// <summary>One paper as it hangs on the wall: its background, the writer, the drawing and the message in its ink.</summary>
public sealed class RollingPaperItem : Component
{
    public const int NICKNAME_LENGTH = 20;
    private const float SlideFrom = 200;
    private const float SlideSeconds = 0.5f;

    public required Label nickname;
    public required Label msg_tx;
    public required Image pic;
    public required Image bg;
    public required Node picContainer;
    public RollingPaperListSlotDO? item;

    public void UpdateUI(RollingPaperListSlotDO paper)
    {
        item = paper;
        SetRandomPosition();
        Node.CompleteTweens();
        var restX = Node.X;
        Node.X = restX + SlideFrom;
        Node.MoveX(restX, SlideSeconds).Eased(Ease.OutBack);
        Draw(paper, nickname, msg_tx, pic, bg, picContainer);
    }

    /// <summary>Draws a paper into the parts of a wall paper or of the detail view alike.</summary>
    public static void Draw(RollingPaperListSlotDO paper, Label nickname, Label msg, Image pic, Image bg, Node picContainer)
    {
        PlayerText.Show(nickname, Utility.GetTrimed(paper.nickname, NICKNAME_LENGTH));
        var picture = paper.size > 0 ? paper.GetPic() : null;
        pic.Sprite = picture;
        picContainer.Active = picture != null;
        PaperTemplates.PlaceMessage(msg, picture != null, paper.bg);
        PaperLook.Write(msg, paper.description, paper.color);
        bg.Sprite = RollingPaperManager.Instance.GetBg(paper.bg);
        nickname.TextColor = PaperLook.NameInk(paper.bg);
    }

    public void SetRandomPosition()
    {
        var random = App.Random;
        Node.Position = new Vector2(random.Range(-50, 50), random.Range(-10, 30));
        Node.Rotation = random.Range(-30f, 30f);
    }
}
