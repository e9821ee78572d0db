namespace Nubi.Game;

/// <summary>One coloring skill. The countdown is its active time or its cool-down.</summary>
public sealed class SkillData : TimerData
{
    public SkillState state;
    public int level; // 0 until bought
}
