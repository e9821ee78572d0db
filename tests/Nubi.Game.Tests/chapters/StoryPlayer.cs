namespace Nubi.Game.Tests;

/// <summary>
/// A new player who plays the whole story by taps, drags and typing, going by what the screen shows: the marks on what to tap,
/// the designs on the computer, the ideas, the map. Optionally quits and comes back after every step, and once in the middle
/// of every cut-scene.
/// </summary>
internal sealed class StoryPlayer(TestGame game, bool comesBack)
{
    private const string PenName = "밤샘요정";
    private const string Door = "Menu/RoomBtns/RoomChangeBtn";

    private readonly HashSet<string> cutsLeft = [];
    private string progress = "";

    public int Restarts { get; private set; }

    /// <summary>The cut-scenes quit in their middle, by quest and step.</summary>
    public IReadOnlySet<string> CutShort => cutsLeft;

    /// <summary>The taps that moved the makers' talk at the end on.</summary>
    public int CreditTaps { get; private set; }

    /// <summary>The lines read, start point by start point, as they came.</summary>
    public List<string> Read { get; } = [];

    private QuestManager Quests => game.Manager<QuestManager>();

    private QuestInfo? Quest => Quests.GetCurrentQuest() is { } quest && quest.GetState() == QuestState.Start ? quest : null;

    private RoomsManager Rooms => game.Manager<RoomsManager>();

    private Room? Room => Rooms.currentRoom;

    /// <summary>From the opening to the end of the credits.</summary>
    public void PlayToTheEnd()
    {
        PlayUntil(() => game.Scene == SceneNames.CREDITS);
        WatchTheCredits();
    }

    /// <summary>From the opening until the story reaches a point.</summary>
    public void PlayUntil(Func<bool> reached)
    {
        ThroughTheOpening();
        game.EnterHome();
        PlayOnUntil(reached);
    }

    /// <summary>From where the game stands, at home.</summary>
    public void PlayOnUntil(Func<bool> reached)
    {
        for (var move = 0; !reached(); move++)
        {
            Assert.True(move < 20000, $"Stuck at {Where()}");
            try
            {
                if (!Settle())
                    NextMove();
            }
            catch (HarnessException stuck)
            {
                throw new HarnessException($"{stuck.Message} At {Where()}, after \"{Read.LastOrDefault()}\".", stuck);
            }

            ComeBackAfterAStep();
        }
    }

    private string Where() =>
        $"{Quest?.GetType().Name} {Quest?.id} steps [{string.Join(",", Quest?.data.processList ?? [])}] in {game.Scene} {Room?.roomName}, " +
        $"windows {string.Join(",", Windows().Select(ui => ui.GetType().Name))} marked {string.Join(",", Marked().Select(o => o.GetId()))}";

    private void ThroughTheOpening()
    {
        while (game.Scene != SceneNames.TITLE)
        {
            game.WaitUntil(() => game.Scene == SceneNames.TITLE || game.IsTalking(), 60, "the opening");
            if (game.IsTalking())
                Talk();
        }

        game.WaitForScene(SceneNames.TITLE);
    }

    // Quits and starts again from the save whenever the story has moved on.
    private void ComeBackAfterAStep()
    {
        var now = string.Join(";", game.Data.quest.Select(data => $"{data.id}:{data.state}:{data.processList.Count}"));
        if (now == progress)
            return;
        progress = now;
        if (comesBack && game.Scene is SceneNames.MAIN or SceneNames.COLORING or SceneNames.MARKET && !game.IsTalking())
            ComeBack();
    }

    // The room has its say a second after it loads, as after a walk through the door.
    private void ComeBack()
    {
        Restarts++;
        game.Restart().EnterHome();
        game.Wait(1.1);
    }

    /// <summary>Reads a talk, answering as a player would; quits once in the middle of each cut-scene when coming back.</summary>
    private void Talk()
    {
        var player = game.Manager<DialogueManager>();
        while (game.IsTalking())
        {
            game.WaitUntil(() => player.IsOnLine || Asking(player) || !game.IsTalking(), 30);
            if (player.casePanel.Node.Active)
                game.Tap(player.casePanel.btnContainer.GetAllBelow<Button>().First(button => button.Node.IsShown));
            else if (player.askPanel.Node.AnswersTouches)
                game.Answer(PenName);
            else if (player.IsOnLine)
                Read.Add(game.ReadLine());
        }

        game.WaitUntil(() => !player.dialogPanel.Node.Active || game.IsTalking());
        game.Step();
        static bool Asking(DialogueManager player) => player.casePanel.Node.Active || player.askPanel.Node.AnswersTouches;
    }

    /// <summary>Deals with what stands in the way: a talk, a window. Whether there was anything.</summary>
    private bool Settle()
    {
        game.Wait(0.3);
        if (game.IsTalking())
        {
            Talk();
            return true;
        }

        if (InTheMiddleOfACutScene())
            return true;
        var window = Windows().LastOrDefault();
        if (window != null)
            Dismiss(window);
        else if (Notes().LastOrDefault() is { } note)
            Dismiss(note);
        else
            return false;
        return true;
    }

    // The small notes, such as the one that counts a doubled pay, are no windows of their own kind.
    private List<WindowScript> Notes() =>
        [.. game.App.Root.GetAllBelow<WindowScript>().Where(note => note.Node.IsShown && !note.IsClosing && note.closeBtn is { Node.IsShown: true })];

    private void Dismiss(WindowScript note)
    {
        game.Wait(0.5);
        game.Tap(note.closeBtn!);
        game.Wait(0.6);
    }

    private bool InTheMiddleOfACutScene()
    {
        if (!game.Manager<DialogueManager>().noClick.Active)
            return false;
        var key = $"{Quest?.id}:{Quest?.GetProcessCnt()}";
        if (comesBack && cutsLeft.Add(key))
            ComeBack();
        else
            game.WaitUntil(() => !game.Manager<DialogueManager>().noClick.Active || game.IsTalking(), 30, "a cut-scene");
        return true;
    }

    private List<UI> Windows() =>
        [.. game.App.Root.GetAllBelow<UI>().Where(ui => ui.Node.IsShown && !ui.IsClosing && ui is not RoomSelectUI)];

    private void Dismiss(UI window)
    {
        switch (window)
        {
            case CRResultWin result:
                game.WaitUntil(() => result.touchMsg.Active);
                game.Tap(result.touchArea);
                game.WaitForScene(SceneNames.MAIN);
                break;
            case WebtoonRewardWin pay:
                game.Tap(pay.winFrame.Find("AdChance") is { IsShown: true } video ? video : pay.winFrame.Child("GetReward"));

                // The film takes a moment to roll.
                game.Wait(0.2);
                game.WaitUntil(() => game.Shown<VideoFilm>() == null && (game.Shown<MessageWin>() != null || !pay.Node.IsShown), 30);
                break;
            case RewardWin reward:
                game.Wait(0.5);
                game.Tap(reward.winFrame.Child("GetReward"));
                break;
            case GetSketchWin sketch when sketch.closeBtn is { Node.IsShown: true } close:
                game.Wait(0.5);
                game.Tap(close);
                break;
            case GetSketchWin sketch when sketch.btns.IsShown:
                game.Wait(0.5);
                game.Tap(sketch.btns.Child("GoColoring"));
                break;
            default:
                // Some windows work a moment before they can be closed, and some close themselves.
                game.WaitUntil(
                    () => !window.Node.IsShown || window.IsClosing || window.closeBtn is { Node.IsShown: true }, 10, $"{window.GetType().Name} at {Where()}");
                if (!window.Node.IsShown || window.IsClosing)
                    break;
                game.Wait(0.5);
                game.Tap(window.closeBtn!);
                break;
        }

        game.Wait(0.6);
    }

    /// <summary>What a player does when nothing is in the way: what is marked, else what the quest's line asks.</summary>
    private void NextMove()
    {
        if (game.Scene == SceneNames.COLORING)
        {
            PaintThisOne();
            return;
        }

        if (game.Scene == SceneNames.MARKET)
        {
            game.Tap("MarketUI/Win/Close");
            game.WaitForScene(SceneNames.MAIN);
            return;
        }

        // A computer left open, or still opening, is shut: whatever waits on it has its own mark.
        if (game.App.Root.GetAllBelow<ComUI>().FirstOrDefault() is { } com)
        {
            game.WaitUntil(() => com.contents.Active || game.IsTalking());
            if (game.IsTalking())
                return;
            game.Tap(com.quitIcon);
            game.WaitUntil(() => !com.contents.Active || game.IsTalking());
            game.Wait(0.5);
            return;
        }

        // The quest's line names the market; the marks left on the witnesses, or the door, are not the way there.
        if (WantsTheMarket())
        {
            GoToTheMarket();
            return;
        }

        if (Quest is Quest_dust dust && dust.IsCleaning() && Room?.roomName == RoomName.MAIN)
        {
            CleanTheDust();
            return;
        }

        // The achievements' mark is no part of the story.
        if (Marked().FirstOrDefault(obj => obj.GetId() is not (EventObjectId.ROOM_CHANGE or EventObjectId.ACH_BTN)) is { } marked)
        {
            TapOn(marked);
            return;
        }

        // The lit door of the first walk leads to the map's way out, as the quest's line says.
        if (Quest is IWebtoonLesson lesson && lesson.NotYetExplored())
        {
            Explore();
            return;
        }

        // A lit door leads wherever the map points: the market, when a chapter sends her there.
        if (Marked().Any(obj => obj.GetId() == EventObjectId.ROOM_CHANGE))
        {
            if (WantsTheMarket())
                GoToTheMarket();
            else
                GoTo(Room?.roomName == RoomName.MAIN ? RoomName.LIVING_ROOM : RoomName.MAIN);
            return;
        }

        if (Room?.roomName != RoomName.MAIN)
        {
            GoTo(RoomName.MAIN);
            return;
        }

        if (Unfinished() is { } design)
            Paint(design);
        else if (game.Data.nubi.IsFullIdea())
            Sketch();
        else
            Explore();
    }

    private IEnumerable<EventObject> Marked() =>
        game.App.Root.GetAllBelow<EventObject>().Where(obj => obj.Node.IsShown && obj.alert_mark.Active);

    private void TapOn(EventObject obj)
    {
        var target = obj.Node.GetBelow<Button>() is { } button ? (IPart)button : obj.Node;
        Uncover(target.Node);
        game.Tap(target);
        game.Wait(0.3);

        // A marked desk may be a new design waiting on the computer, rather than a chapter's tap: the computer opens behind
        // its iris, or a talk starts.
        if (obj.GetId() != EventObjectId.COM)
            return;
        game.WaitUntil(() => game.IsTalking() || game.App.Root.GetAllBelow<ComUI>().Any(com => com.contents.Active), 5, "the computer");
        if (!game.IsTalking() && Unfinished() is { } design)
            ChooseAndPaint(design);
    }

    private void GoTo(RoomName room)
    {
        game.Tap(Door);
        if (game.IsTalking())
            return;
        game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        game.Tap($"RoomSelectUI/Win/House/{room}");
        game.WaitForNo<RoomSelectUI>();
        game.WaitUntil(() => Room?.roomName == room && Room.Node.Active);
        game.Wait(1.1);
    }

    // Dust that has wandered in front of something is beaten away first.
    private void Uncover(Node target)
    {
        for (var tries = 0; tries < 8; tries++)
        {
            var middle = target.ToScreen(target.Rect.Center);
            if (game.App.Input.Touches.NodeAt(middle)?.GetAbove<CleaningObject>() is not { } dust)
                return;
            // Only while the dust is what the finger would hit: it wanders, and what is behind it must not be tapped by mistake.
            for (var tap = 0; tap < 12 && game.App.Input.Touches.NodeAt(middle)?.GetAbove<CleaningObject>() == dust; tap++)
            {
                game.Click(middle);
                game.Wait(0.1);
            }

            game.Wait(0.5);
        }
    }

    // Each spot takes a few taps, the one in front first, where dust lies on dust; the last one gone ends the chores' lesson.
    private void CleanTheDust()
    {
        var spots = game.Manager<CleaningManager>().obj_list.Where(dust => dust.img.Node.IsShown).ToList();
        if (spots.Count == 0)
        {
            game.Wait(1);
            return;
        }

        var front = spots.FirstOrDefault(dust => game.App.Input.Touches.NodeAt(Middle(dust))?.IsWithin(dust.Node) == true) ?? spots[0];
        for (var tap = 0; tap < 12 && front.img.Node.IsShown; tap++)
        {
            game.Click(Middle(front));
            game.Wait(0.1);
        }

        static Vector2 Middle(CleaningObject dust) => dust.img.Node.ToScreen(dust.img.Node.Rect.Center);
    }

    private bool WantsTheMarket() => Quest?.id switch
    {
        QuestList.FREE_SKETCH => Quest.IsDoneProcess(3),
        QuestList.GO_HELL => Quest.GetProcessCnt() == 6,
        QuestList.UNICORN => Quest.GetProcessCnt() == 1,
        QuestList.HEAVEN => Quest.GetProcessCnt() == 0,
        _ => false,
    };

    private void GoToTheMarket()
    {
        game.Tap(Door);
        var map = game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        game.Tap(map.Node.GetBelow<RoomSelectUISlot_hell>()!.container.Child("map_gate"));
        game.WaitForScene(SceneNames.MARKET);
        var market = game.WaitFor<MarketUI>();
        game.WaitUntil(() => (market.connectedToServer && !market.loadingMsg.Active) || game.IsTalking(), 15);
    }

    // The designs on the computer that are not yet done, the newest first.
    private ItemData? Unfinished() =>
        game.Manager<InventoryManager>().GetInventory(InventoryNames.COLORING).GetDatas()
            .LastOrDefault(item => item.info is CRInfo && !game.Manager<CRManager>().GetData(item).IsDone());

    private void Paint(ItemData design)
    {
        Uncover(game.Find("Table/desk"));
        game.Tap("Table/desk");
        var com = game.Manager<UIManager>().comUI!;
        game.WaitUntil(() => com.contents.Active || game.IsTalking());
        if (game.IsTalking())
            Talk();
        ChooseAndPaint(design);
    }

    private void ChooseAndPaint(ItemData design)
    {
        game.Tap("Contents/Icons/Draw");
        var list = game.WaitFor<CRSelectUI>();
        game.Wait(0.5);
        var slot = list.list.Cast<CRSelectSlotUI>().First(slot => slot.data?.uid == design.uid);
        slot.Node.GetAbove<ScrollView>()?.ScrollTo(slot.Node);
        game.Step();
        game.Tap(slot);
        game.WaitForScene(SceneNames.COLORING);
        PaintThisOne();
    }

    private void PaintThisOne()
    {
        var board = game.WaitFor<CRBoard>();

        // What the board brings with it, such as the first lesson in painting, comes once it has loaded.
        game.WaitUntil(() => board is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        game.Wait(0.3);
        while (game.IsTalking() || Windows().Count > 0)
            Settle();
        game.PaintByHand(board);
        if (board.isCustomMode)
            game.Tap(game.WaitFor<ConfirmWin>().Node.Subtree().First(node => node.Name == "Yes"));
        game.Tap(board.menuPanel.complete_btn);
        game.WaitFor<CRResultWin>();
    }

    private void Sketch()
    {
        game.Tap("IdeaBtn/Idea/FullState/Full");
        game.WaitUntil(() => game.Shown<GetSketchWin>() != null || game.IsTalking());
    }

    private void Explore()
    {
        var explore = game.Data.explore;
        if (explore.state == ExploreState.CoolTime)
            game.Device.Calendar.Advance(TimeSpan.FromSeconds(explore.GetLeftTimeSec() + 1));
        game.Tap(Door);
        game.WaitFor<RoomSelectUI>();
        game.Wait(1.2);
        while (game.IsTalking())
            Talk();
        game.Tap("ExploreBtn/Container");
        var walk = game.WaitFor<ExploreUI>();
        while (!walk.rewardBoard.Active)
        {
            game.WaitUntil(() => walk.rewardBoard.Active || game.IsTalking(), 120, "the walk");
            if (game.IsTalking())
                Talk();
        }

        game.Tap("RewardBoard/Take");
        game.WaitForNo<ExploreUI>();
        while (game.IsTalking())
            Talk();
        game.Tap("RoomSelectUI/Win/Close");
        game.WaitForNo<RoomSelectUI>();
        game.Wait(1.1);
    }

    // The board rises for a minute and more, the makers talk a line a tap, and the title comes back.
    private void WatchTheCredits()
    {
        var talk = game.WaitFor<Credits_special>();
        while (!talk.isFinished)
        {
            game.WaitUntil(() => talk.isFinished || (!talk.cannotClick && Talking(talk)), 120, "a line of the credits");
            if (!talk.isFinished)
            {
                game.Tap("NextBtn");
                CreditTaps++;
                game.Wait(0.2);
            }
        }

        game.WaitUntil(() => game.Scene == SceneNames.TITLE, 60, "the title after the credits");
        static bool Talking(Credits_special talk) => new[] { talk.qm, talk.qk, talk.nz }.Any(who => who.Child("TalkBox").Active);
    }
}
