namespace Nubi.Game;

/// <summary>The booster: while it lasts, the brush paints a three by three block; the board's cells ask whether it is on.</summary>
public sealed class SkillModel_2 : SkillModel
{
    public SkillModel_2() => idx = (int)SkillName.BOOSTER;

    public override void StartSkill() { }

    public override void EndSkill() { }

    public override string GetDesc() => Line("(파워{0} / 지속시간{1}초 / 쿨타임{2}초)", power);
}
