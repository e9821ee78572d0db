/*
 * Builds the question window under the path that TreeObj opens, so the tree's yes/no callback
 * receives the answer.
 */
namespace Nubi.Game;

internal static class BoostTemplate
{
    public const string Question = "바람이 좋아요! 영상을 보면 다섯 판 동안 밤이 우수수 떨어져요. 볼까요?";

    [Prefab(TreeObj.BoostPath)]
    private static ConfirmWin Build() =>
        new ConfirmWin().On(Frames.Window("BamBoostConfirmUI", Dialogs.Question("Hill/booster_peek", Question)));
}
