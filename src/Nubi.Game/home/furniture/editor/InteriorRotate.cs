/*
 * Supplies the rotation steps to InteriorStepPanel. InteriorManager wraps the angle, so a step
 * down from 0 gives -20, shown with its minus sign, and one down from -360 gives -20 again.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The turn in steps of twenty degrees.</summary>
public sealed class InteriorRotate : InteriorStepPanel
{
    public const int StepDegrees = 20;

    protected override string Value(InteriorData record) => record.rotate.ToString(CultureInfo.InvariantCulture);

    protected override void Step(InteriorData record, InteriorDragger dragger, int sign) =>
        InteriorManager.Instance.Rotate(record, dragger, sign * StepDegrees);

    protected override void Reset(InteriorData record, InteriorDragger dragger) => InteriorManager.Instance.RotateTo(record, dragger, 0);
}
