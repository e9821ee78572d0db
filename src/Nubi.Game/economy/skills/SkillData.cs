namespace Nubi.Game;

/// <summary>One coloring skill. The countdown is its active time or its cool-down.</summary>
public sealed class SkillData : TimerData
{
    public SkillState state;
    public int level; // 0 until bought

    public bool IsActive() => state == SkillState.Active;

    public bool IsCoolTime() => state == SkillState.CoolTime;

    public bool IsActiveTimeOver() => IsActive() && !HasLeftTime();

    public bool IsCoolTimeOver() => IsCoolTime() && !HasLeftTime();
}
