namespace Nubi.Game;

/// <summary>The fairy's window: how strong the dust comes back, how soon, and how much of it. It charges nothing.</summary>
public sealed class CleaningLvWin : UI
{
    public const string Path = "Cleaning/CleaningLvWin";

    public required Dropdown dropdown_pwr;
    public required Dropdown dropdown_spd;
    public required Dropdown dropdown_cnt;

    private static CleaningLvData levels => GameManager.Instance.GameData.cleaningLv;

    public static CleaningLvWin SHOW()
    {
        var window = LOAD<CleaningLvWin>(Path);
        window.Show();
        return window;
    }

    public override void Init()
    {
        dropdown_pwr.SetQuietly(levels.max_power);
        dropdown_spd.SetQuietly(levels.speed);
        dropdown_cnt.SetQuietly(levels.max_count);
    }

    // Only dust that comes back later is stronger or weaker.
    public void OnChangePower(int index) => levels.max_power = index;

    public void OnChangeSpeed(int index)
    {
        levels.speed = index;
        CleaningManager.Instance.Reset();
    }

    public void OnChangeCount(int index)
    {
        levels.max_count = index;
        CleaningManager.Instance.Reset();
    }
}
