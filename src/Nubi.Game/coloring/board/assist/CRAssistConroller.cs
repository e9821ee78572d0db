/*
 * Runs a loop that walks a helper to an uncoloured cell, colours it and looks for the next. Init
 * makes the helper, picks a first target and leaves everything parked, so it has to run before
 * BeginWork. From there Walk's tween starts ColorStep, which calls Search, which walks again until
 * no cell is left or StopWork cuts in.
 */
namespace Nubi.Game;

/// <summary>Steers the assistant: to a random cell left, colours it, and on to the next, while its skill lasts.</summary>
public sealed class CRAssistConroller : Component
{
    public required Func<CRAssistor> assistor_prefab;
    public CRAssistConrollerState state;
    public CRAssistor? assistor;
    public Color selectedColor;
    public Cell? targetCell;
    public Tween? tw;
    public Routine? co;

    /// <summary>The skill's speed at its level, in world units a second.</summary>
    public float moving_speed => SkillManager.Instance.GetSkill(SkillName.ASSISTER).GetSpeed();

    private CRBoard board => CRBoard.Instance;

    public void Init()
    {
        selectedColor = Color.White;
        assistor?.Node.Destroy();
        assistor = Node.Add(assistor_prefab());
        assistor.moving_speed = moving_speed;
        if (board.cells.GetCell_uncolored() is { } start)
            assistor.Node.Position = PositionOf(start);
        // Only picks the target, so that BeginWork has a cell to walk to.
        Search(walk: false);
        StopWork();
    }

    public void BeginWork()
    {
        state = CRAssistConrollerState.MOVING;
        if (assistor == null)
            return;
        assistor.Node.Active = true;
        Walk();
    }

    public void StopWork()
    {
        if (assistor == null)
            return;
        state = CRAssistConrollerState.READY;
        assistor.Node.Active = false;
        // The loop lives in the tween while walking and in the routine while colouring, so both
        // must end, or it would go on to another cell.
        tw?.Kill();
        tw = null;
        co?.Stop();
        co = null;
    }

    private static Vector2 PositionOf(Cell cell) => new Vector2(cell.x, cell.y) * Cell.SIZE;

    private void Search(bool walk = true)
    {
        targetCell = board.cells.GetCell_uncolored();
        if (targetCell == null)
        {
            Log.Info("no more tile!");
            return;
        }

        if (walk)
            Walk();
    }

    private void Walk()
    {
        if (assistor == null || targetCell == null)
            return;
        var target = PositionOf(targetCell);
        assistor.body.Color = targetCell.GetColor();
        // LookAt kills the node's running tweens, so it must come before MoveTo, or it would end
        // the walk.
        assistor.LookAt(target);
        // Distance over speed keeps the pace even: 6 units at speed 3 take 2 seconds.
        var seconds = Vector2.Distance(assistor.Node.Position, target) / moving_speed;
        tw = assistor.Node.MoveTo(target, seconds).Eased(Ease.Linear).Then(() => co = Run(ColorStep()));
    }

    private IEnumerable<Wait> ColorStep()
    {
        state = CRAssistConrollerState.COLORING;
        targetCell?.Color_FORCE();
        yield return Wait.Seconds(0.1f);
        Search();
    }
}
