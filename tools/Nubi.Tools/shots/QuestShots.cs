/*
 * Photographs the quest windows, and the form that asks for a name, from one home game whose save
 * holds three quests in different states. The shots share that live game, so their order matters.
 */
namespace Nubi.Tools;

internal static class QuestShots
{
    [Shots]
    private static void Quests(Album album)
    {
        using var game = TestGame.AtHome(save => save.quest =
        [
            new(QuestList.INTRO) { state = QuestState.DONE },
            new(QuestList.ROOM) { state = QuestState.ReadyToReward },
            new(QuestList.MEET_DEVIL) { state = QuestState.Start },
        ]);
        album.Take("quest-header", game);
        album.Window("quest-description", game, QuestDescWin.SHOW);
        album.Window("quest-list", game, QuestListUI.SHOW);
        // Flipped on the live save between two shots of one list, so only the later pictures show
        // the ending as cleared.
        game.Data.bamData.ending_clear = true;
        album.Window("quest-list-chestnut", game, QuestListUI.SHOW);
        album.Window("quest-developer", game, QuestUI.SHOW);
        album.Window("ask-form", game, () =>
        {
            GameManager.Instance.ObjMgr.ShowWindow<Tutorial_AskForm>(Tutorial_AskForm.Path).Show("이름이 뭐예요?", null);
            game.Type("누비");
        });
    }
}
