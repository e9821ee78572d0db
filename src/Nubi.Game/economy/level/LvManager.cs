namespace Nubi.Game;

/// <summary>Turns the coins of rewards into experience, and plays the level-up: the message, then the level's rewards.</summary>
public sealed class LvManager : Singleton<LvManager>, IMMEventListener<MMLvEvent>
{
    public const string RewardList = "levelUp";

    public required LvBar lvBar;
    public required LvUpMsg lvUpMsg;

    /// <summary>Granted at every level-up; unset, the prize file's list, drawn afresh each time.</summary>
    public List<RewardInfo>? rewards;

    public Routine? lvUpProcess;

    private static GameData Record => GameManager.Instance.GameData;

    public int lvIdx { get => Record.lvIdx; set => Record.lvIdx = value; }

    public double expToLvUp { get => Record.exp; set => Record.exp = value; }

    /// <summary>The experience that the next level needs.</summary>
    public double exp_max => MathF.Pow(lvIdx, 5.7f) + 10f;

    public int GetLv() => lvIdx + 1;

    public float GetExpRate() => (float)(expToLvUp / exp_max);

    public void AddExp(double exp)
    {
        Record.exp += exp;
        Record.exp_total += exp;
        // Coins that come while a level-up plays must not start a second one: the level would rise twice.
        if (GetExpRate() < 1)
            lvBar.UpdateBar();
        else if (lvUpProcess?.IsRunning != true)
            lvUpProcess = Run(LvUpProcess());
    }

    public void LvUp()
    {
        lvIdx += 1;
        expToLvUp = 0;
        lvBar.UpdateBar();
    }

    public void OnMMEvent(MMLvEvent eventType)
    {
        if (eventType.EventName == "AddExp")
            AddExp(eventType.coin);
    }

    protected override void OnEnabled() => MMEventManager.AddListener(this);

    protected override void OnDisabled() => MMEventManager.RemoveListener(this);

    // What lies beyond the goal is lost.
    private IEnumerable<Wait> LvUpProcess()
    {
        UIManager.Instance.HideUI();
        expToLvUp = exp_max;
        lvBar.UpdateBar();
        lvUpMsg.Show();
        yield return Wait.Seconds(3);
        UIManager.Instance.ShowUI();
        RewardWin.SHOW(rewards ?? RewardLists.Get(RewardList));
    }
}
