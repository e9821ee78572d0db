/*
 * Drives one skill button through its states. OnClick starts a ready skill, and ChkState redraws
 * the button for the current state and runs the matching routine. Activated ends the skill and
 * begins the cool-down, CoolDown makes it ready again, and both return to ChkState. The state
 * itself lives in the skill's saved record, not here.
 */
namespace Nubi.Game;

/// <summary>A skill's button on the coloring board: ready, running with its time draining, or cooling down.</summary>
public sealed class SkillBtnSlot : Component
{
    public required SkillName skillName;
    public required Image bg;
    public required Image activeTimer_bg;
    public required Node activeBg;
    public required Node glitterBg;
    public required Color disabledClr;
    public required Label leftSec_tx;
    public Routine? co;

    private SkillModel skill => SkillManager.Instance.GetSkill(skillName);

    // The seconds stand on a pill of their own.
    private Node leftSec => leftSec_tx.Node.Parent ?? leftSec_tx.Node;

    public void OnClick()
    {
        if (skill.data.state != SkillState.Ready)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        skill.SetSkillActive();
        skill.StartSkill();
        ChkState();
    }

    public void ChkState()
    {
        // The old routine is stopped and all state layers are hidden first, so no case has to undo
        // what another one showed.
        co?.Stop();
        co = null;
        activeBg.Active = leftSec.Active = activeTimer_bg.Node.Active = glitterBg.Active = false;
        switch (skill.data.state)
        {
            case SkillState.CoolTime:
                bg.Color = disabledClr;
                leftSec.Active = true;
                co = Run(CoolDown());
                break;
            case SkillState.Active:
                // The white ball lies over ActiveBg, so it is made transparent to uncover the gold
                // one.
                bg.Color = Color.White.WithOpacity(0);
                activeBg.Active = true;
                co = Run(Activated());
                break;
            default:
                bg.Color = Color.White;
                glitterBg.Active = true;
                break;
        }
    }

    // Every painting starts with its skills ready, whatever the record kept from the last one.
    protected override void OnStarted() => After(1, () =>
    {
        // Ownership is asked before the record is touched, since reading data can create records
        // in the save.
        Node.Active = skill.HasSkill() && !CRBoard.Instance.isCustomMode;
        if (!Node.Active)
            return;
        skill.data.FinishTimer();
        skill.data.state = SkillState.Ready;
        ChkState();
    });

    private IEnumerable<Wait> Activated()
    {
        activeTimer_bg.Node.Active = true;
        while (!skill.data.IsActiveTimeOver())
        {
            // The shade grows as time runs out: with 4 of 10 seconds left the rate is 0.4 and the
            // fill 0.6.
            activeTimer_bg.FillAmount = 1 - skill.GetActiveTimeRate();
            yield return Wait.Seconds(0.1f);
        }

        skill.EndSkill();
        skill.SetCoolTime();
        // This stays the last step, because ChkState stops the routine that is running here.
        ChkState();
    }

    private IEnumerable<Wait> CoolDown()
    {
        // IsCoolTimeOver needs the state to be CoolTime as well as the time to be up, so the loop
        // relies on the state staying put.
        while (!skill.data.IsCoolTimeOver())
        {
            leftSec_tx.Text = skill.data.GetLeftTime();
            yield return Wait.Seconds(1);
        }

        skill.data.state = SkillState.Ready;
        ChkState();
    }
}
