/*
 * Holds the skill models and plays the story that introduces the first skill. FirstClickEvt runs
 * FirstSkillStory, a routine that begins a dialogue, waits on firstClickEvt_next and goes on when
 * Next sets it. The event is marked done near the end, so a story broken off earlier is not
 * counted as seen.
 */
namespace Nubi.Game;

/// <summary>The two coloring skills, and the little story that hands the first one over on the computer screen.</summary>
public sealed class SkillManager : PersistentSingleton<SkillManager>
{
    /// <summary>
    /// Also the number of records SkillModel.data creates, so it has to match the length of models.
    /// </summary>
    public const int MAX_SKILL_CNT = 2;
    public static readonly int DONE_EVENT = EventList.GET_SKILL;

    public readonly SkillModel[] models = [new SkillModel_1(), new SkillModel_2()];

    /// <summary>Set by each step of the first-skill story that the story waits for.</summary>
    public bool firstClickEvt_next;

    /// <summary>The home's pets, while the home is the scene.</summary>
    public ScreenPetContainer? screenPets;

    public SkillModel GetSkill(int idx) => models[idx];

    /// <summary>
    /// The enum's value is the index, so models must keep the order of SkillName.
    /// </summary>
    public SkillModel GetSkill(SkillName name) => models[(int)name];

    public bool IsReadyFirstSkillEvt() => QuestManager.Instance.IsDoneQuest(QuestList.MEET_DEVIL);

    public bool IsDoneFirstSkillEvt() => EventManager.Instance.IsDoneEvt(DONE_EVENT);

    public void DoneFirstSkillEvt() => EventManager.Instance.DoneEvt(DONE_EVENT);

    public void FirstClickEvt() => Run(FirstSkillStory());

    public void ChkBuyEvent(SkillName name)
    {
        if (name == SkillName.BOOSTER && screenPets is { IsAlive: true } pets)
            DialogueManager.Instance.Begin("skill_duk", () => pets.Appear(SkillName.BOOSTER));
    }

    public void Next() => firstClickEvt_next = true;

    private Wait WaitNext()
    {
        // Cleared before waiting, so that a Next from an earlier step cannot let this one pass. A
        // Next that arrives before this call is lost.
        firstClickEvt_next = false;
        return Wait.Until(() => firstClickEvt_next);
    }

    private IEnumerable<Wait> FirstSkillStory()
    {
        var window = SkillUI.SHOW();
        yield return Wait.Seconds(0.5f);
        DialogueManager.Instance.Begin("Skill_start", Next);
        yield return WaitNext();

        // The second wait belongs to the tutorial step, so both are skipped when the skill window
        // is not the active one.
        if (Messages.instance.GetActivePrefabWin()?.Get<SkillUI>() is { } shown)
        {
            shown.ShowTutorialArea();
            yield return WaitNext();
        }

        yield return Wait.Seconds(0.2f);
        window.OnClickClose();
        // Clicks stay blocked until NOCLICK_END below; any new way out of the routine in between
        // must lift the block too.
        UIManager.NOCLICK_START();
        yield return Wait.Seconds(0.5f);

        var com = UIManager.Instance.comUI;
        com?.Blink_start();
        DialogueManager.Instance.Begin("skill_2", Next);
        yield return WaitNext();
        com?.Blink_stop();
        yield return Wait.Seconds(0.5f);

        DialogueManager.Instance.Begin("skill_2_1", Next);
        yield return WaitNext();
        if (com != null)
        {
            com.skillIcon.Active = true;
            com.skillIcon.ScaleTo(0, 0.5f).From().Eased(Ease.OutBack);
        }

        DoneFirstSkillEvt();
        UIManager.NOCLICK_END();
        yield return Wait.Seconds(1);
        DialogueManager.Instance.Begin("skill_2_2");
    }
}
