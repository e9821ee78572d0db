namespace Nubi.Game;

/// <summary>The first scene: on a first run the opening plays over her room at night, otherwise it passes to the title.</summary>
public sealed class Intro : Component
{
    private const float Fade = 0.5f;

    public required Node mainRoom;
    public required Image sheet;

    protected override void OnCreated() => mainRoom.Active = false;

    protected override void OnStarted() => Run(Opening());

    private IEnumerable<Wait> Opening()
    {
        yield return Wait.Seconds(0.2f);
        if (HasSeenOpening())
        {
            SceneController.LOAD_SCENE(SceneNames.TITLE, SceneTransEffect.NONE);
            yield break;
        }

        mainRoom.Active = true;
        sheet.FadeTo(0, Fade);
        yield return Wait.Seconds(Fade);
        SoundManager.Instance.PlayBGM(MusicInfo.SAD);
        QuestManager.Instance.GetInfo(QuestList.INTRO)?.StartQuest();
    }

    // A finished opening chapter counts too: a record that has it done but lacks the flag would otherwise hold the game
    // here for good, since a finished chapter never plays again.
    private static bool HasSeenOpening() =>
        EventManager.Instance.IsDoneEvt(EventList.INTRO) || QuestManager.Instance.GetData(QuestList.INTRO).IsDone();
}
