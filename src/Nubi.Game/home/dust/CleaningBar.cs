/*
 * Draws a dust's remaining health and hides itself when its time runs out. Show adds time and
 * turns the node on, which starts Refresh through OnEnabled; a loop already running simply finds
 * more time left.
 */
namespace Nubi.Game;

/// <summary>A dust's health, shown for a moment after each hit: about a second for one, two at most for a flurry.</summary>
public sealed class CleaningBar : Bar
{
    private const float leftTime_max = 20;
    private const float TickSeconds = 0.1f;

    private CleaningData? data;
    private Routine? co;
    private float leftTime;

    public void Init(CleaningData record)
    {
        data = record;
        UpdateBar();
    }

    public void UpdateBar()
    {
        if (data != null)
            UpdateBar(data.hp, data.GetHpMax());
    }

    public void Show()
    {
        // Time is counted in ticks of 0.1 seconds: one hit gives 10, a second straight after it
        // 20, and a third still 20.
        leftTime = Math.Min(leftTime + 10, leftTime_max);
        UpdateBar();
        Node.Active = true;
    }

    protected override void OnEnabled()
    {
        co?.Stop();
        co = Run(Refresh());
    }

    protected override void OnDisabled()
    {
        co?.Stop();
        co = null;
    }

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (leftTime <= 0)
            {
                Node.Active = false;
                yield break;
            }

            UpdateBar();
            leftTime--;
        }
    }
}
