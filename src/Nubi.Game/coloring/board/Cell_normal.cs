/*
 * Adds a written number and a wrong-paint mark to the shared cell behavior. The number also tells
 * whether the cell is painted: Colorize sets it to -1, Clear restores it and CancelAlert reads it.
 */
namespace Nubi.Game;

/// <summary>A numbered cell: the right colour paints it, a wrong one shows the mark for a second.</summary>
public sealed class Cell_normal : Cell
{
    public override void Init(int x, int y, int pixelIdx, int colorIdx)
    {
        // Written before base.Init, which may restore saved paint and must then be able to erase
        // the number.
        sprite.number = colorIdx;
        base.Init(x, y, pixelIdx, colorIdx);
    }

    public override void Colorize()
    {
        base.Colorize();
        sprite.number = -1;
    }

    public override void Alertize()
    {
        isColored = true;
        sprite.Alert();
        board.After(BoardPicture.AlertSeconds, CancelAlert);
    }

    public override void Clear()
    {
        base.Clear();
        sprite.number = colorIdx;
    }

    public override void GoColor()
    {
        // An active booster tries the 3 by 3 block around this cell, clipped at the board's edges.
        if (SkillManager.Instance.GetSkill(SkillName.BOOSTER).IsActivated())
            board.cells.ColorInRange(x, y);
        else
            ChkColorize();
    }

    private void CancelAlert()
    {
        if (sprite.number >= 0)
            isColored = false;
    }
}
