/*
 * Numbers the scenes by position, INTRO 0 to RP_AWARDS 8, for App.Scenes.
 */
namespace Nubi.Game;

public enum SceneNames
{
    INTRO,
    TITLE,
    MAIN,
    COLORING,
    MARKET,
    CREDITS,
    BAM_DONGSAN,
    BAM_GAME,
    RP_AWARDS,
}
