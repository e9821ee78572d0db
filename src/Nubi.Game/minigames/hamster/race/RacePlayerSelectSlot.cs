/*
 * Shows one racer in the betting window and reports taps on it. The window owns the choice:
 * OnClick passes idx to RacePlayerSelectUI, which then calls SelectSlot or UnselectSlot on each
 * card.
 */
namespace Nubi.Game;

/// <summary>One racer's card in the betting window: its picture, name, note and today's condition.</summary>
public sealed class RacePlayerSelectSlot : Component
{
    public required Color[] condition_colors;

    public RacePlayerSelectUI ui = null!;
    public int idx;
    public int condition;

    private Node selectAni = null!;
    private Node unselected = null!;

    /// <summary>
    /// k runs from 0 to 5 and indexes both the names and the colours; it is one lower than the
    /// condition the race works with.
    /// </summary>
    public void Init(int i, int k)
    {
        (idx, condition) = (i, k);
        Node.Child("Name_tx").Require<Label>().Text = RacePlayerSelectUI.NAMES[i];
        var cond = Node.Child("Cond_tx").Require<Label>();
        cond.Text = RacePlayerSelectUI.CONDITION_NAMES[k];
        cond.TextColor = condition_colors[k];
        UnselectSlot();
    }

    public void OnClick()
    {
        SoundManager.PLAY_CLICK();
        ui.OnClickSlot(idx);
    }

    public void SelectSlot()
    {
        unselected.Active = false;
        selectAni.Active = true;
        // A card tapped twice is still pulsing, so the old tween goes and the scale returns to 1
        // before a new one starts.
        selectAni.KillTweens();
        selectAni.Scale = Vector2.One;
        selectAni.ScaleTo(1.08f, 0.4f).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    public void UnselectSlot()
    {
        unselected.Active = true;
        selectAni.KillTweens();
        selectAni.Active = false;
    }

    protected override void OnCreated()
    {
        selectAni = Node.Child("Player/SelectAni");
        unselected = Node.Child("Unselected");
    }
}
