namespace Nubi.Game;

/// <summary>The opening: a late night, four views and a wish. Its end takes the game to the title.</summary>
public sealed class Quest_intro : QuestInfo
{
    // Once the flag says the opening was seen, a restart of this chapter elsewhere (the home's header) plays nothing.
    public override void OnStartState()
    {
        if (IsDoneProcess(0) || Events.IsDoneEvt(EventList.INTRO))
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
