namespace Nubi.Game;

/// <summary>A cell of a blank canvas: any colour paints an empty cell, and only the eraser empties a painted one.</summary>
public sealed class Cell_custom : Cell
{
    // An empty cell of the canvas, a shade off the paper so that it reads as not painted.
    public static readonly Color Empty = Palette.White;

    public override void OnCreate(CRBoard board, CellSprite sprite)
    {
        base.OnCreate(board, sprite);
        sprite.number = -1;
        sprite.color = Empty;
    }

    public override void InitColorize()
    {
        var painted = colors.GetColorIdx(pixelIdx);
        if (painted >= 0)
            Colorize(painted);
    }

    public override Color GetColor() => colors.GetSelectedColor();

    public override void Clear()
    {
        base.Clear();
        sprite.color = Empty;
    }

    public override void ShowSelectable()
    {
        // A canvas marks no cells.
    }

    public override void ChkColorize()
    {
        if (board.IsRubberMode())
        {
            if (isColored)
            {
                ClearWithAnimation();
                board.SaveWithClear(pixelIdx);
            }

            return;
        }

        if (!isColored)
        {
            ColorizeWithAnimation();
            board.SaveWithColor(pixelIdx);
        }
    }

    public override void GoColor() => ChkColorize();
}
