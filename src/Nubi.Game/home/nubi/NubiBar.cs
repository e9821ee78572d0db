namespace Nubi.Game;

/// <summary>The heroine's energy, and her face to match, looked at once a second.</summary>
public sealed class NubiBar : Bar
{
    public required Image faceIcon;

    /// <summary>One face for each energy state, from spent to full.</summary>
    public required Sprite[] icons;

    public NubiData data = null!;

    private Routine? co;

    public void Init()
    {
        data = NubiManager.Instance.data;
        co?.Stop();
        co = Run(Refresh());
    }

    protected override void OnEnabled() => Init();

    protected override void OnDisabled() => co?.Stop();

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            // A record edited by hand may hold a negative energy.
            UpdateBar(Math.Max(data.enery, 0), data.enery_max);
            faceIcon.Sprite = icons[Math.Clamp(data.GetState(), 0, icons.Length - 1)];
            yield return Wait.Seconds(1);
        }
    }
}
