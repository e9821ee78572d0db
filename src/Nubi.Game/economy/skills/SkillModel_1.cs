namespace Nubi.Game;

/// <summary>The assistant: a little creature that walks the board and paints by itself.</summary>
public sealed class SkillModel_1 : SkillModel
{
    public SkillModel_1() => idx = (int)SkillName.ASSISTER;

    public override void StartSkill()
    {
        Log.Info("Start Skill 1");
        var assist = CRBoard.Instance.assist;
        assist.Init();
        assist.BeginWork();
    }

    public override void EndSkill() => CRBoard.Instance.assist.StopWork();

    public override string GetDesc() => Line("(스피드{0} / 지속시간{1}초 / 쿨타임{2}초)", speed);
}
