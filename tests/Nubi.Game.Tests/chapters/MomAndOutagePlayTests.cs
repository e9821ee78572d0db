namespace Nubi.Game.Tests;

public sealed class MomAndOutagePlayTests
{
    // A player who goes by the marks alone, and quits and comes back after every step and once inside each cut-scene. The dust
    // and the chair's chapters are left to their own tests: this player neither taps dust nor opens a computer it has lit.
    [Theory]
    [InlineData(QuestList.MOM_1)]
    [InlineData(QuestList.MOM_3)]
    [InlineData(QuestList.MOM_4)]
    [InlineData(QuestList.FIRE)]
    public void Each_chapter_is_played_through_by_the_marks_coming_back_after_every_step(int id)
    {
        using var game = TestGame.AtHome(MomChapterTests.At(id));
        var player = new StoryPlayer(game, comesBack: true);
        player.PlayOnUntil(() => game.Manager<QuestManager>().GetCurrentQuest()?.id == id + 1);
        Assert.True(player.Restarts >= MomChapterTests.Quest(game, id).GetProcessMax());
    }
}
