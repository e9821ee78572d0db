/*
 * Shows a single paper in a panel that is reused: Show copies the paper's state into item, liked
 * and likeCnt, and UpdateLike draws the last two. A tap on the heart sends a vote and locks the
 * button until Voted has the answer, which then updates the paper, the shared list of liked ids
 * and, if that paper is still open, the panel. The enlarged drawing is a layer switched on and off
 * over the same panel.
 */
namespace Nubi.Game;

/// <summary>One paper up close, over the wall: its number, the likes and the heart, and its drawing at full size.</summary>
public sealed class RollingPaperDetailView : Component
{
    public static readonly Color LikedTint = Color.White;
    public static readonly Color UnlikedTint = Palette.Ink;

    public required Label nickname;
    public required Label msg_tx;
    public required Label like_tx;
    public required Label num_tx;
    public required Image pic;
    public required Image bg;
    public required Image heartIcon;
    public required Image bicPic;
    public required Node picContainer;
    public required Node deleteBtn;
    public required Node bicPicContainer;
    public required Button likeBtn;
    public RollingPaperListSlotDO? item;
    public bool liked;
    public int likeCnt;

    private static MarketServer server => MarketManager.Instance.server;

    /// <summary>
    /// This is the manager's own list, not a separate field here, so Voted's additions and removals
    /// are what the next Show reads.
    /// </summary>
    private static List<int> likes => RollingPaperManager.Instance.likes;

    public void Show(RollingPaperListSlotDO paper)
    {
        item = paper;
        Node.Active = true;
        // The panel keeps its state while hidden, so an enlarged drawing left open would otherwise
        // cover the next paper.
        bicPicContainer.Active = false;
        deleteBtn.Active = GameManager.Instance.GameData.debugMode;
        num_tx.Text = "No." + paper.id;
        RollingPaperItem.Draw(paper, nickname, msg_tx, pic, bg, picContainer);
        likeCnt = paper.ratesum;
        liked = likes.Contains(paper.id);
        likeBtn.Interactable = true;
        UpdateLike();
    }

    public void Hide() => Node.Active = false;

    public void UpdateLike()
    {
        like_tx.Text = likeCnt.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        heartIcon.Color = liked ? LikedTint : UnlikedTint;
    }

    // The count and the saved likes follow the service: a vote that did not reach it changes nothing here.
    public void OnClickLikeBtn()
    {
        // The disabled button doubles as the mark of a vote under way, so a second tap cannot send
        // another before the answer.
        if (item is not { } paper || !likeBtn.Interactable)
            return;
        likeBtn.Interactable = false;
        // The callback carries the paper it was sent for, since item may have changed by the time
        // the answer comes.
        if (liked)
            server.UnlikeRP(paper.id, ok => Voted(paper, ok, -1));
        else
            server.LikeRP(paper.id, ok => Voted(paper, ok, +1));
    }

    public void OnClickShowBicPic()
    {
        // A paper with words only has nothing to enlarge.
        if (pic.Sprite == null)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        bicPic.Sprite = pic.Sprite;
        bicPicContainer.Active = true;
    }

    public void OnClickHideBicPic() => bicPicContainer.Active = false;

    public void OnClickDeleteBtn() => ConfirmWin.Show("정말로 삭제하겠습니까?", yes =>
    {
        if (!yes || item is not { } paper)
            return;
        // The panel is hidden only through the success message; after a failure the paper stays
        // open.
        server.DeleteRP(paper.id, ok =>
        {
            if (ok)
                MessageWin.Show("성공적으로 삭제했습니다!", Hide);
            else
                MessageWin.Show("오류가 발생했어요!");
        });
    });

    private void Voted(RollingPaperListSlotDO paper, bool ok, int change)
    {
        likeBtn.Interactable = true;
        if (!ok)
        {
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        // The paper's own count changes even when another one is now on show, so it is right when
        // reopened. A like on a paper with 7 makes ratesum 8; taking it back makes it 7 again.
        paper.ratesum += change;
        if (change > 0)
        {
            SoundManager.Instance.SoundPlay(SoundInfo.SHOP_BUY);
            // Keeps an id from entering the list twice, as Remove takes out only one entry and the
            // paper would still count as liked.
            if (!likes.Contains(paper.id))
                likes.Add(paper.id);
        }
        else
            likes.Remove(paper.id);

        // The panel may have moved on to another paper while the vote was on its way.
        if (item != paper)
            return;
        likeCnt += change;
        liked = change > 0;
        UpdateLike();
    }
}
