/*
 * Opens a paper's detail view and votes on it, then checks that the shown count, the heart's tint
 * and the saved likes agree with the service's answer. The same button sends a like or an unlike
 * depending on whether the paper is already liked. Failed votes must leave all of that state
 * alone, and two votes in flight must each reach their own callback. The last test covers the
 * enlarged drawing and deletion in debug mode.
 */
namespace Nubi.Game.Tests;

/// <summary>Hearts on a paper: the count and the saved likes follow what the service took.</summary>
public sealed class PaperLikeTests
{
    [Fact]
    public void A_like_and_an_unlike_that_the_service_takes_move_the_count_and_the_saved_likes()
    {
        using var board = new Corkboard(3);
        board.Open();
        var detail = board.Detail(2);
        // The board gives each paper as many likes as its id, so paper 2 starts at 2, goes to 3
        // with the like and returns to 2 with the unlike.
        Assert.Equal(("No.2", "2", false), (detail.num_tx.Text, detail.like_tx.Text, detail.deleteBtn.Active));

        board.Game.Tap(detail.likeBtn);
        board.Game.WaitUntil(() => detail.liked);
        Assert.Equal(("3", RollingPaperDetailView.LikedTint), (detail.like_tx.Text, detail.heartIcon.Color));
        Assert.Equal([2], board.Record.likes);

        board.Game.Tap(detail.likeBtn);
        board.Game.WaitUntil(() => !detail.liked);
        Assert.Equal(("2", RollingPaperDetailView.UnlikedTint), (detail.like_tx.Text, detail.heartIcon.Color));
        Assert.Empty(board.Record.likes);
        Assert.Equal(["likeRP.php", "unlikeRP.php"], board.Service.Requests.Select(request => request.Address.Segments[^1]).Where(page => page.EndsWith("RP.php")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_vote_that_does_not_reach_the_service_changes_nothing_and_says_so(bool alreadyLiked)
    {
        // With the like already saved the tap sends an unlike, so the two rows cover a failure of
        // each kind of vote.
        using var board = new Corkboard(3, save => save.roiilingPaper.likes.AddRange(alreadyLiked ? [1] : []));
        board.Open();
        var detail = board.Detail(1);
        board.VotesDown = true;
        board.Game.Tap(detail.likeBtn);
        board.Game.WaitFor<MessageWin>();
        Assert.Equal((alreadyLiked, "1"), (detail.liked, detail.like_tx.Text));
        Assert.Equal(alreadyLiked ? [1] : [], board.Record.likes);
        // The slot's own paper is checked as well as the label, since the count is held there too.
        Assert.Equal(1, board.Slots.First(slot => slot.item!.id == 1).item!.ratesum);
        Assert.True(detail.likeBtn.Interactable);
    }

    [Fact]
    public void Votes_on_two_papers_at_once_each_hear_their_own_answer()
    {
        using var board = new Corkboard(3);
        board.Open();
        var answers = new List<(int, bool)>();
        // A null answer leaves both requests waiting, so that the two votes are under way together
        // until they are released.
        board.Service.Answer = _ => null;
        board.Game.Server().LikeRP(1, ok => answers.Add((1, ok)));
        board.Game.Server().UnlikeRP(2, ok => answers.Add((2, ok)));
        // The index follows the order of asking: 0 is the like on paper 1, which succeeds, and 1
        // is the unlike on paper 2, which is turned down.
        board.Service.Release(i => i == 0
            ? ScriptedService.Json(new SendResultDoanDO { status = "success" })
            : ScriptedService.Json(new SendResultDoanDO { status = "not liked" }));
        board.Game.WaitUntil(() => answers.Count == 2);
        // Sorted before comparing, so the test does not depend on which callback runs first.
        Assert.Equal([(1, true), (2, false)], answers.Order());
    }

    [Fact]
    public void The_drawing_opens_large_and_only_a_developer_sees_the_delete_button()
    {
        using var board = new Corkboard(2, save => save.debugMode = true);
        board.Open();
        var paper = board.Slots[0].item!;
        // The board's papers come without a picture, so a blank 15 by 15 one is put into the
        // slot's data before the detail view reads it.
        paper.size = 15;
        paper.info = Convert.ToBase64String(new Texture(15, 15).ToPng());
        var detail = board.Detail(paper.id);
        Assert.True(detail.deleteBtn.Active && detail.picContainer.Active);

        board.Game.Tap(detail.picContainer);
        board.Game.WaitUntil(() => detail.bicPicContainer.IsShown);
        Assert.Same(detail.pic.Sprite, detail.bicPic.Sprite);
        board.Game.Tap(detail.bicPicContainer);
        board.Game.WaitUntil(() => !detail.bicPicContainer.IsShown);

        board.Game.Tap(detail.deleteBtn);
        board.Game.Tap("ConfirmWin/Win/Buttons/Yes");
        var done = board.Game.WaitFor<MessageWin>();
        Assert.Equal("성공적으로 삭제했습니다!", done.msgTx!.Text);
        board.Game.Tap(done.winFrame.Child("Close"));
        board.Game.WaitUntil(() => !detail.Node.IsShown);
    }
}
