/*
 * Names the four states a skill can be in, locked to cooling.
 */
namespace Nubi.Game;

public enum SkillState
{
    Locked = 0,
    Ready = 1,
    Active = 2,
    CoolTime = 3,
}
