/*
 * Steps the order number of the record being edited. InteriorModUI.Show hands that record over
 * through Init at each opening, and the three handlers share Step, which changes the record and
 * then redraws the number.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>Whether the piece stands before or behind the others: only stored here, and applied by the editor's OK.</summary>
public sealed class InteriorOrder : Component
{
    public const int Max = 9;

    public InteriorData? interiorData;
    public required Label order_tx;

    public void Init(InteriorData record)
    {
        interiorData = record;
        UpdateView();
    }

    public void UpdateView() => order_tx.Text = (interiorData?.order ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Stops at the limit: 9 plus one stays 9, and OnClickDown stops at -9 likewise.
    /// </summary>
    public void OnClickUp(IPart button) => Step(button, EffectInfo.CLICK, order => Math.Min(order + 1, Max));

    public void OnClickDown(IPart button) => Step(button, EffectInfo.CLICK, order => Math.Max(order - 1, -Max));

    public void OnClickReset(IPart button) => Step(button, EffectInfo.CANCEL_2, _ => 0);

    private void Step(IPart button, int effect, Func<int, int> next)
    {
        SoundManager.Instance.PlayEffect(effect);
        UIAction.Click(button, () =>
        {
            if (interiorData == null)
                return;
            // Computed inside the click callback, from the order the record holds at that moment.
            interiorData.order = next(interiorData.order);
            UpdateView();
        });
    }
}
