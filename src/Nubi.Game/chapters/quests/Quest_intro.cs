namespace Nubi.Game;

/// <summary>The opening: a late night, four views and a wish. Its end takes the game to the title.</summary>
public sealed class Quest_intro : QuestInfo
{
    public override void OnStartState()
    {
        if (IsDoneProcess(0))
            return;
        Talk("intro", () =>
        {
            DoProcess(0);
            Events.DoneEvt(EventList.INTRO);
            SceneController.LOAD_SCENE(SceneNames.TITLE, SceneTransEffect.ROUND);
        });
    }

    public override bool OnQuestOver() => StartNext(QuestList.ROOM);
}
