/*
 * Numbers the skills in the order of SkillStats' rows.
 */
namespace Nubi.Game;

public enum SkillName
{
    ASSISTER = 0,
    BOOSTER = 1,
}
