/*
 * Shows one paint, selects it in CRColors on a tap and hides itself when the last of its cells is
 * coloured. Init starts WatchCompletion for a numbered paint, which polls the count of cells left.
 * The ring follows CRColors: a selection there comes back through the palette to ShowSelect.
 */
namespace Nubi.Game;

/// <summary>A paint's button: its colour with its number, ringed while selected; it leaves once its paint is used up.</summary>
public sealed class CRColorPaletterSlot : Component
{
    public required Button button;
    public required Image icon;
    public required Label txt;
    public required Node outline;
    public int idx;
    public Color color;
    public Tween? click_tw;

    private CRBoard board => CRBoard.Instance;

    public void Init(int idx, Color color)
    {
        (this.idx, this.color) = (idx, color);
        icon.Color = color;
        button.Clicked = OnClick;
        outline.Active = false;
        // The eraser has no entry in the count of cells left, so polling with its index of -1
        // would fail.
        if (idx == CRColors.RUBBER_COLOR || board.isCustomMode)
        {
            txt.Node.Active = false;
            return;
        }

        UpdateTxt(-1);
        Run(WatchCompletion());
    }

    public void OnClick()
    {
        // Ignores taps while the bounce still plays; the field is cleared at its end, just before
        // the paint is selected.
        if (click_tw != null)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        click_tw = Node.ScaleTo(0.8f, 0.1f).Looped(2, LoopMode.Yoyo).Then(() =>
        {
            click_tw = null;
            board.colors.SetSelectColor(idx, color);
        });
    }

    public void UpdateTxt(int colorIdx)
    {
        txt.Text = idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        txt.TextColor = color.Luminance > 0.55f ? Palette.Ink : Palette.White;
        icon.Color = color;
    }

    public void ShowSelect() => outline.Active = board.colors.IsSelectedColor(idx);

    private IEnumerable<Wait> WatchCompletion()
    {
        // HasColor is true when no cell of the paint is left, so this waits until then, looking
        // once a second.
        while (!board.colors.HasColor(idx))
            yield return Wait.Seconds(1);
        Node.Active = false;
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
    }
}
