/*
 * Carries one racer from its start to FINISH_X and reports its arrival. StartRace launches three
 * routines that share posX and isFall: Movement steps forward and calls ui.WinPlayer at the line,
 * Stumbling raises isFall to hold Movement back, and CheerTrigger asks for the cheer button past
 * the middle. RaceStageUI must set ui before the start, and ends the routines through StopRace.
 */
namespace Nubi.Game;

/// <summary>One insect on the track. It steps every 0.1 s of game time, stumbles by its condition and cheers on the crowd.</summary>
public sealed class RacePlayer : Component
{
    public const int MAX_CONDITION = 5;
    public const float FINISH_X = 360;

    /// <summary>
    /// SPEEDS, REWARDS and ACHs are all indexed by idx; the slowest racer pays the most.
    /// </summary>
    public static readonly int[] SPEEDS = [2, 3, 4];
    public static readonly int[] REWARDS = [20, 5, 2];
    public static readonly AchCondition[] ACHs = [AchCondition.WIN_KONG_BUG, AchCondition.WIN_BQJ_BUG, AchCondition.WIN_CGG_BUG];

    public int idx;
    public RaceStageUI ui = null!;
    public int condition;
    public float posX;
    public float speed;
    public bool isFall;

    private readonly List<Routine> running = [];

    /// <summary>Per check: 0.65 at the worst condition down to 0.05 at the fifth, and none above.</summary>
    public static float FallRate(int condition) =>
        condition > MAX_CONDITION ? 0 : (MAX_CONDITION - condition) * 0.15f + 0.05f;

    /// <summary>
    /// Condition 1 gives 0.5 to 1.7 s on the ground, condition 5 gives 0.1 to 0.5 s. Condition 6
    /// has a fall rate of 0, so its range is not drawn.
    /// </summary>
    public static (float Min, float Max) FallTime(int condition)
    {
        var x = MAX_CONDITION - condition;
        return (x * 0.1f + 0.1f, x * 0.3f + 0.5f);
    }

    /// <summary>
    /// Condition 6 adds 1: racer 0 then runs at 3 instead of 2.
    /// </summary>
    public static float SpeedOf(int idx, int condition) =>
        SPEEDS[idx] + (condition > MAX_CONDITION ? condition - MAX_CONDITION : 0);

    public float GetSpeed() => SpeedOf(idx, condition);

    public float GetFallRate() => FallRate(condition);

    public float GetFallDuration()
    {
        var (min, max) = FallTime(condition);
        return App.Random.Range(min, max);
    }

    public void ShowPlayer()
    {
        Pose("Idle");
        var home = Node.X;
        Node.X = -400;
        Node.MoveX(home, 0.5f).Delayed(0.5f);
    }

    public void StartRace(int condition)
    {
        this.condition = condition;
        speed = GetSpeed();
        Pose("Run");
        // Ends the slide-in first; otherwise posX could be read halfway and the racer would start
        // behind its place.
        Node.CompleteTweens();
        posX = Node.X;
        running.Add(Run(Movement()));
        running.Add(Run(Stumbling()));
        running.Add(Run(CheerTrigger()));
    }

    public void StopRace()
    {
        foreach (var routine in running)
            routine.Stop();
        running.Clear();
    }

    protected override void OnCreated()
    {
        Node.Child("Arrow").Active = false;
        ShowPlayer();
    }

    private IEnumerable<Wait> Movement()
    {
        while (posX < FINISH_X)
        {
            // A fall is checked before the 0.1 s wait, so one that begins during the wait still
            // lets a last step through. From -320, speed 2 needs 340 steps, at least 34 s.
            yield return Wait.Until(() => !isFall);
            yield return Wait.Seconds(0.1f);
            posX = Math.Min(posX + speed, FINISH_X);
            Node.X = posX;
        }

        // Done before WinPlayer, because that call stops this routine too.
        Pose("Win");
        Node.Child("Arrow").Active = false;
        ui.WinPlayer(idx);
    }

    private IEnumerable<Wait> Stumbling()
    {
        while (true)
        {
            yield return Wait.Seconds(App.Random.Range(0.5f, 1f));
            if (App.Random.Value >= GetFallRate())
                continue;
            Pose("Fall");
            isFall = true;
            yield return Wait.Seconds(GetFallDuration());
            Pose("Run");
            isFall = false;
        }
    }

    private IEnumerable<Wait> CheerTrigger()
    {
        yield return Wait.Until(() => posX > 0);
        ui.ShowCheerBtn();
    }

    private void Pose(string name)
    {
        foreach (var pose in new[] { "Idle", "Run", "Fall", "Win" })
            Node.Child(pose).Active = pose == name;
    }
}
