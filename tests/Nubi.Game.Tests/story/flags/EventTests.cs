/*
 * Checks the event flags and how story objects share a tap and an alert mark with the current
 * quest. The constructor puts a ScriptedQuest in the place of the ROOM quest before entering the
 * home scene; tests then set what it alerts for and whether it takes a tap. Dogs added to the
 * scene serve as the story objects.
 */
namespace Nubi.Game.Tests;

public sealed class EventTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(Story.At(QuestList.ROOM));
    private readonly ScriptedQuest quest;

    public EventTests()
    {
        quest = ScriptedQuest.Replace(game, QuestList.ROOM);
        game.EnterHome();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Flags_are_kept_once_in_the_order_done_and_in_the_current_record()
    {
        var flags = EventManager.Instance;
        List<int> before = [.. game.Data.events];
        flags.DoneEvt(EventList.NO_MOM);
        flags.DoneEvt(EventList.SHOW_DEVIL);
        flags.DoneEvt(EventList.NO_MOM);
        // NO_MOM is 5 and SHOW_DEVIL is 3: the order is that of completion, and the second 5 is
        // only logged.
        Assert.Equal([.. before, 5, 3], game.Data.events);
        Assert.Contains("이미 완료한 이벤트입니다 : 5", game.Logs);
        Assert.Equal((true, before.Count + 2), (flags.IsDoneEvt(EventList.NO_MOM), flags.GetDoneEvtCount()));

        // With the record exchanged, the same manager must answer from the new one and not from
        // flags it remembers.
        GameManager.Instance.GameData = new GameData();
        Assert.Equal((false, 0), (flags.IsDoneEvt(EventList.NO_MOM), flags.GetDoneEvtCount()));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_tap_goes_to_the_quest_first_and_always_puts_the_mark_out(bool taken, int barks)
    {
        (quest.Alert, quest.Takes) = (EventObjectId.DOG, taken);
        var dog = AddDog();
        Assert.Equal((true, taken), (dog.alert_mark.Active, dog.hasQuestAlert));

        game.Tap(dog);
        // Taken by the quest, the tap causes no bark; otherwise it causes one. The mark goes out
        // in both cases.
        Assert.Equal((1, barks, false), (quest.Times("OnClickObj"), dog.Barks, dog.alert_mark.Active));
    }

    [Fact]
    public void Only_a_scenes_first_object_of_an_id_is_lit()
    {
        quest.Alert = EventObjectId.DOG;
        var (first, second) = (AddDog(), AddDog());
        Assert.Equal((true, false), (first.alert_mark.Active, second.alert_mark.Active));

        first.Node.Destroy();
        game.Step();
        // The place stays used up after the first dog is destroyed; only a change of scene frees
        // it.
        Assert.False(AddDog().alert_mark.Active);

        game.Go(SceneNames.MAIN);
        Assert.True(AddDog().alert_mark.Active);
    }

    private Dog AddDog()
    {
        var button = new Button().On("Dog").Sized(100, 100).With(Marks.Badge().Hidden().Into(out var mark));
        var dog = new Dog { eventObjectId = EventObjectId.DOG, alert_mark = mark.Node }.On(button);
        button.OnTap(dog.OnClick);
        return SceneController.Instance.uiCanvas!.Add(dog);
    }

    private sealed class Dog : EventObject
    {
        public int Barks { get; private set; }

        /// <summary>
        /// Reached only when the quest has not taken the tap, so the count shows who got it.
        /// </summary>
        protected override void AfterOnClick() => Barks++;
    }
}
