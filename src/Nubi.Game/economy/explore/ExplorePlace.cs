namespace Nubi.Game;

/// <summary>One place to explore: the heroine and the devil walk across it, and now and then a friend turns up.</summary>
public sealed class ExplorePlace : Component
{
    public const float WALK_SEC = 2.5f;
    public const float MEET_CHANCE = 0.2f;

    private const float WalkReach = 420;

    public bool isFinished;
    public bool meetEvt;
    public string dialogueTxt = "";
    public int placeIdx;
    public required Node devil;

    /// <summary>The walkers, carried from one side to the other over both halves of the walk.</summary>
    public required Node players;

    /// <summary>Comes into the picture on a meeting.</summary>
    public required Node friend;

    private static NubiData Nubi => GameManager.Instance.GameData.nubi;

    /// <summary>Whenever the devil is away from home, the heroine explores alone.</summary>
    public static bool IS_NO_DEVIL() => Room_main.IS_NO_DEVIL();

    public static void PauseAll() => App.Current.Clock.TimeScale = 0;

    public static void ResumeAll() => App.Current.Clock.TimeScale = 1;

    public void Show()
    {
        Node.Active = true;
        devil.Active = !IS_NO_DEVIL();
        friend.Active = false;
        isFinished = false;
        meetEvt = false;
        Run(Walk());
    }

    public void Hide() => Node.Active = false;

    private IEnumerable<Wait> Walk()
    {
        players.X = -WalkReach;
        players.MoveX(WalkReach, 2 * WALK_SEC).Eased(Ease.Linear);
        yield return Wait.Seconds(WALK_SEC);

        meetEvt = App.Current.Random.Value < MEET_CHANCE;
        if (meetEvt)
        {
            PauseAll();
            SoundManager.Instance.PlayEffect(EffectInfo.SURPRISE_MEETING);
            friend.Active = true;
            friend.ScaleTo(0, 0.4f).From().Eased(Ease.OutBack).InRealTime();
            var talking = true;
            DialogueManager.Instance.Begin(dialogueTxt, () =>
            {
                talking = false;
                ResumeAll();
            });
            if (placeIdx == 0)
                Nubi.meet_friend_0++;
            else if (placeIdx == 1)
                Nubi.meet_friend_1++;
            yield return Wait.While(() => talking);
        }

        yield return Wait.Seconds(WALK_SEC);
        isFinished = true;
    }
}
