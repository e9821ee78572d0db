/*
 * Walks the first-skill story from the desk's pop-up through the skills window to the new icon,
 * then visits the desk again to see that the guidance does not repeat. The save has the quest
 * after MEET_DEVIL under way, and QuietLines ends the four dialogues at once, so the test waits on
 * state alone.
 */
namespace Nubi.Game.Tests;

public sealed class FirstSkillTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
        save.quest.Add(new QuestData { id = QuestList.MEET_DEVIL + 1, state = QuestState.Start, processList = [0] }));

    public FirstSkillTests() => QuietLines.Use("Skill_start", "skill_2", "skill_2_1", "skill_2_2");

    public void Dispose() => game.Dispose();

    private static ComUI Com => UIManager.Instance.comUI!;

    private static SkillAd_ui Ad => Com.contents.Child("SkillAd").Require<SkillAd_ui>();

    [Fact]
    public void The_pop_up_leads_through_the_skills_window_to_the_new_icon_on_the_desktop()
    {
        game.Tap("Table/desk");
        game.WaitUntil(() => Com.contents.Active);
        // The pop-up follows the desktop with a delay, so it is first seen hidden and then waited
        // for.
        Assert.False(Ad.container.Active);
        game.WaitUntil(() => Ad.container.Active);
        game.Tap(Ad.win.Child("OK"));

        var window = game.WaitFor<SkillUI>();
        game.WaitUntil(() => window.tutorial_blocker.Active);
        Assert.False(Com.skillIcon.Active);
        game.Tap(window.tutorial_blocker);
        game.WaitForNo<SkillUI>();
        game.WaitUntil(() => SkillManager.Instance.IsDoneFirstSkillEvt());
        Assert.True(Com.skillIcon.Active);
        Assert.False(DialogueManager.Instance.noClick.Active);
        Assert.False(Com.blinker.Active);

        // Once the story has played, the pop-up of the next visit opens the window straight away.
        game.Tap(Com.quitIcon);
        game.WaitUntil(() => !Com.Node.Active);
        game.Tap("Table/desk");
        game.WaitUntil(() => Ad.container.Active);
        game.Tap(Ad.win.Child("OK"));
        game.WaitFor<SkillUI>();
        // A blocker would come up late, as on the first visit, so its absence counts only after a
        // pause.
        game.Wait(1);
        Assert.False(game.Shown<SkillUI>()!.tutorial_blocker.Active);
    }
}
