/*
 * Checks both skills on a painting board: the booster widens a tap into a block, the assistant
 * works for a set time, and each then goes into its cool-down. The owned levels must be set before
 * the board opens, because opening makes bought skills ready and hides the buttons of the others.
 * Times come from the skill models, so the waits follow the level under test.
 */
namespace Nubi.Game.Tests;

public sealed class SkillBoardTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    private static SkillModel Assist => SkillManager.Instance.GetSkill(SkillName.ASSISTER);

    private static SkillModel Booster => SkillManager.Instance.GetSkill(SkillName.BOOSTER);

    // Hidden ones too.
    private IEnumerable<SkillBtnSlot> Slots => game.App.Root.Subtree().Select(node => node.Get<SkillBtnSlot>()).OfType<SkillBtnSlot>();

    /// <summary>
    /// Position decides the skill: the assistant comes first, the booster second. Level 0 stands
    /// for not bought.
    /// </summary>
    private void Own(int assist, int booster) =>
        game.Data.skills = [new SkillData { level = assist, state = SkillState.Ready }, new SkillData { level = booster, state = SkillState.Ready }];

    [Fact]
    public void The_booster_paints_the_block_around_a_tap_clipped_at_the_edge_until_its_time_runs_out()
    {
        Own(0, 1);
        var board = SampleBoard.Open(game, 15);
        game.Select(board, SampleDesign.Wall);
        game.Tap("Skills/BoosterBtn");
        Assert.True(Booster.IsActivated());

        // A tap at x = 0 cuts the left column off the three-by-three block, which leaves columns 0
        // and 1 and at most six cells.
        var edge = board.cells.All.First(cell => cell.x == 0 && cell.y > 0 && cell.GetColor() == SampleDesign.Wall);
        var block = board.cells.All.Where(cell => cell.x <= 1 && Math.Abs(cell.y - edge.y) <= 1).ToList();
        game.TapCell(board, edge);
        foreach (var cell in block)
            Assert.Equal(cell.GetColor() == SampleDesign.Wall ? CRCells.OK : 0, board.data.pixelInfo[cell.pixelIdx]);
        // Cells of another colour stay at 0 in the saved pixels and are flagged as wrong instead.
        Assert.Contains(block, cell => cell.GetColor() != SampleDesign.Wall && board.cells.Picture.IsAlerting(cell.pixelIdx));

        game.Wait(Booster.activeTime + 0.5);
        Assert.Equal(SkillState.CoolTime, Booster.data.state);
        var left = board.leftCnt;
        // Beyond x = 2 the cell lies clear of the earlier block, and a count lower by exactly one
        // shows that the brush is single again.
        var lone = board.cells.All.First(cell => cell.GetColor() == SampleDesign.Wall && !cell.isColored && cell.x > 2);
        game.TapCell(board, lone);
        Assert.Equal(left - 1, board.leftCnt);
    }

    [Fact]
    public void The_assistant_works_for_its_active_time_cools_down_and_comes_back_ready_by_itself()
    {
        Own(1, 0);
        var board = SampleBoard.Open(game, 15);
        var button = game.Find("Skills/AssistBtn");
        Assert.True(button.Child("Glitter").Active);

        game.Tap(button);
        // Kept to show that a second tap while the skill is active neither prolongs nor stops it.
        var end = Assist.data.endTime;
        Assert.True(board.assist.assistor!.Node.Active);
        Assert.True(button.Child("ActiveBg").Active);
        game.Wait(1);
        game.Tap(button);
        Assert.Equal(end, Assist.data.endTime);
        Assert.True(board.assist.assistor.Node.Active);

        // One second has already gone by, so a whole active time more ends inside the cool-down.
        game.Wait(Assist.activeTime);
        Assert.Equal(SkillState.CoolTime, Assist.data.state);
        Assert.False(board.assist.assistor.Node.Active);
        Assert.True(button.Child("LeftSec").Active);
        Assert.EndsWith("초", button.Child("LeftSec").Child("Text").Require<Label>().Text);
        // The same count after the cool-down shows that the assistant stopped painting and that
        // becoming ready does not restart it.
        var painted = board.leftCnt;

        game.Wait(Assist.coolTime + 1);
        Assert.Equal(SkillState.Ready, Assist.data.state);
        Assert.True(button.Child("Glitter").Active);
        Assert.False(button.Child("LeftSec").Active);
        Assert.Equal(painted, board.leftCnt);
    }

    [Fact]
    public void A_new_painting_finds_a_bought_skill_ready_and_hides_what_is_not_bought_or_a_blank_canvas()
    {
        // The cool-down is set far ahead, so Ready can come only from opening the board, not from
        // time running out.
        game.Data.skills =
        [
            new SkillData { level = 2, state = SkillState.CoolTime, endTime = TimerUtils.GetEndTime(3600) },
            new SkillData { level = 0 },
        ];
        SampleBoard.Open(game, 15);
        Assert.Equal(SkillState.Ready, Assist.data.state);
        Assert.True(game.Find("Skills/AssistBtn").Active);
        Assert.False(Slots.Single(slot => slot.skillName == SkillName.BOOSTER).Node.Active);

        Own(3, 3);
        SampleBoard.Open(game, 15, canvas: true);
        game.Wait(1);
        // Without this count the check on all slots would also pass on an empty sequence.
        Assert.Equal(2, Slots.Count());
        Assert.All(Slots, slot => Assert.False(slot.Node.Active));
    }
}
