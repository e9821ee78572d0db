using System.Globalization;

namespace Nubi.Game;

/// <summary>The level and the share of the way to the next one, as the save record has them.</summary>
public sealed class LvBar : Component
{
    public required Node bar;
    public required Label lvTxt;
    public required Label expTxt;

    public void UpdateBar()
    {
        var record = GameManager.Instance.GameData;
        var rate = (float)(record.exp / (MathF.Pow(record.lvIdx, 5.7f) + 10f));
        bar.Scale = new Vector2(rate, 1);
        expTxt.Text = $"{rate * 100:N0}%";
        lvTxt.Text = (record.lvIdx + 1).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStarted() => UpdateBar();
}
