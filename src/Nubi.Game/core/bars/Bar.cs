namespace Nubi.Game;

/// <summary>A gauge whose fill is scaled to a rate, with an optional percent text.</summary>
public class Bar : Component
{
    public required Image bar;
    public Label? expTxt;

    public void UpdateBar(double exp, double max) => SetBar(max == 0 ? 0 : exp / max);

    public void SetBar(double rate)
    {
        bar.Node.Scale = new Vector2((float)rate, 1);
        ShowPercent(rate);
    }

    protected void ShowPercent(double rate) => expTxt?.Text = $"{rate * 100:N0}%";
}
