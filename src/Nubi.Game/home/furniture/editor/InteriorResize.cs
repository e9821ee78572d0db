/*
 * Supplies the size steps to InteriorStepPanel. InteriorManager rounds and limits each stepped
 * result, so a step down from 0.1 stays at 0.1 and a step up from 3 stays at 3.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The size in steps of a tenth, shown in hundredths.</summary>
public sealed class InteriorResize : InteriorStepPanel
{
    public const float StepSize = 0.1f;

    protected override string Value(InteriorData record) =>
        MathF.Round(record.GetScale() * 100).ToString("N0", CultureInfo.InvariantCulture);

    protected override void Step(InteriorData record, InteriorDragger dragger, int sign) =>
        InteriorManager.Instance.Resize(record, dragger, sign * StepSize);

    protected override void Reset(InteriorData record, InteriorDragger dragger) => InteriorManager.Instance.ResizeTo(record, dragger, 1);
}
