namespace Nubi.Game.Tests;

public sealed class MomChapterTests
{
    public const string Devil = "World/Main/Devil", DevilBadge = "World/Main/Devil/Badge";
    public const string Mom = "2_Mom/Figure/mom_body", MomBadge = "2_Mom/Badge";

    /// <summary>A save at a chapter after Mom is home again, with the devil moved in.</summary>
    public static Action<GameData> At(int quest, params int[] steps) => save =>
    {
        Story.At(quest, steps)(save);
        save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.NO_MOM, EventList.COMEBACK_MOM]);
    };

    public static QuestInfo Quest(TestGame game, int id) => game.Manager<QuestManager>().GetInfo(id)!;

    [Theory]
    [InlineData(QuestList.MOM_1, "양념부터 계산한다", "여덟 포기", "수저")]
    [InlineData(QuestList.MOM_3, "방석을 챙긴다", "파마", "초록색")]
    public void The_devil_hands_out_a_design_gloats_over_it_painted_and_it_goes_to_Mom_in_the_living_room(
        int id, string choice, string gloat, string mom)
    {
        using var game = TestGame.AtHome(At(id));
        var quest = Quest(game, id);
        Assert.True(game.Shows(DevilBadge));
        game.Tap(Devil);
        game.ReadOn();
        game.Choose(choice);
        Assert.Contains(game.ReadOn(), line => line.Contains("컴퓨터"));
        Assert.Equal([0], quest.data.processList);

        Painting.PaintTheGift(game);
        Assert.Equal([0, 1], quest.data.processList);
        Assert.True(game.Shows(DevilBadge));
        game.Tap(Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains(gloat));
        Assert.True(game.Shows(Chapter.DoorBadge));

        Chapter.GoTo(game, RoomName.LIVING_ROOM);
        Assert.True(game.Shows(MomBadge));
        game.Tap(Mom);
        Assert.Contains(game.ReadOn(), line => line.Contains(mom));
        Assert.Equal(QuestState.DONE, quest.GetState());
        Assert.Equal(id + 1, game.Manager<QuestManager>().GetCurrentQuest()!.id);
    }
}
