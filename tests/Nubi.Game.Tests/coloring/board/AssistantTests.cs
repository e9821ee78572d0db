/*
 * Checks the helper that colours cells by itself on a numbered board. The skill level is set
 * before Init, then BeginWork starts it; StopWork or running out of cells ends it. Time is
 * advanced on the test game's clock.
 */
namespace Nubi.Game.Tests;

public sealed class AssistantTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_assistant_waits_hidden_then_colours_what_is_left_and_stops_at_the_end()
    {
        // 222 painted cells and 3 empty ones make up the 225, so the work ends quickly.
        var board = SampleBoard.Open(game, 15, prepare: data => data.pixelInfo = [.. Enumerable.Repeat(1, 222), 0, 0, 0]);
        var assist = board.assist;
        Assert.False(assist.assistor!.Node.Active);
        Assert.Equal(CRAssistConrollerState.READY, assist.state);
        // A second passes without BeginWork, and nothing may be coloured.
        game.Wait(1);
        Assert.Equal(3, board.leftCnt);

        SkillManager.Instance.GetSkill(SkillName.ASSISTER).data.level = 5;
        assist.Init();
        assist.BeginWork();
        game.WaitUntil(() => board.leftCnt == 0, patience: 2);
        game.Wait(0.2);
        Assert.Contains("no more tile!", game.Logs);
        Assert.True(board.menuPanel.complete_btn.Node.Active);
    }

    [Fact]
    public void A_stopped_assistant_colours_nothing_more()
    {
        var board = SampleBoard.Open(game, 15);
        var assist = board.assist;
        SkillManager.Instance.GetSkill(SkillName.ASSISTER).data.level = 5;
        assist.Init();
        assist.BeginWork();
        // Waits for the first coloured cell, so that the stop interrupts work under way.
        game.WaitUntil(() => board.leftCnt < board.totalCnt);

        assist.StopWork();
        var left = board.leftCnt;
        game.Wait(1);
        Assert.Equal(left, board.leftCnt);
        Assert.False(assist.assistor!.Node.Active);
    }
}
