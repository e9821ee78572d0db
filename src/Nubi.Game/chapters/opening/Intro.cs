namespace Nubi.Game;

public sealed class Intro : Component
{
    protected override void OnStarted() => After(0.2f, () =>
    {
        if (!EventManager.Instance.IsDoneEvt(EventList.INTRO))
            QuestManager.Instance.StartQuest(QuestList.INTRO);

        // TODO: opening: on the first run, stay here while that chapter plays; its end opens the title.
        SceneController.LOAD_SCENE(SceneNames.TITLE, SceneTransEffect.NONE);
    });
}
