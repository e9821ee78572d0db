/*
 * Holds the state and the shared painting steps of one cell, while the numbered and blank-canvas
 * kinds override what differs. CellPool supplies an instance, OnCreate binds it to a board and
 * sprite, and Init then places it and restores saved paint through InitColorize. A tap enters at
 * GoColor and leads to ChkColorize, which changes the look first and then reports to the board.
 */
namespace Nubi.Game;

/// <summary>One cell of the board. It takes taps and writes its look into the board picture and its state into the record.</summary>
public abstract class Cell
{
    public const float SIZE = 0.14285715f;

    // Uncoloured cells of the selected colour: light enough for their numbers to stay readable.
    public static readonly Color Selectable = Color.Hex(0xBDB5B0);

    public int pixelIdx;
    public int colorIdx;
    public int x;
    public int y;
    public bool isColored;
    public Color orignalBgClr;
    public CellSprite sprite;

    protected CRBoard board = null!;

    protected CRColors colors => board.colors;

    /// <summary>Runs when the cell is taken from the pool for a board.</summary>
    public virtual void OnCreate(CRBoard board, CellSprite sprite)
    {
        (this.board, this.sprite, isColored) = (board, sprite, false);
        // The sprite writes through to the board picture, so this whitens the pixel although the
        // field holds a copy of the struct.
        sprite.color = Palette.White;
        orignalBgClr = sprite.color;
    }

    public virtual void Init(int x, int y, int pixelIdx, int colorIdx)
    {
        (this.x, this.y, this.pixelIdx, this.colorIdx) = (x, y, pixelIdx, colorIdx);
        // Needs pixelIdx and colorIdx in place, since it looks up the saved state by one and the
        // paint by the other.
        InitColorize();
    }

    public virtual void ShowSelectable()
    {
        if (!isColored)
            sprite.color = colors.IsSelectedColor(colorIdx) ? Selectable : orignalBgClr;
    }

    public virtual void ChkColorize()
    {
        if (isColored)
            return;
        // A wrong paint only raises the alert; the record and the counts stay as they were.
        if (!colors.IsSelectedColor(colorIdx))
        {
            Alertize();
            return;
        }

        ColorizeWithAnimation();
        Save(CRCells.OK);
    }

    public void Save(int state) => board.Save(pixelIdx, state);

    public virtual void ColorizeWithAnimation()
    {
        Colorize();
        // Colorize has just set the sprite's color, so the animation grows in the new paint.
        sprite.Grow(sprite.color);
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_COLORING);
    }

    /// <summary>
    /// Changes only the look; the caller must update the record, as Cell_custom does with
    /// SaveWithClear.
    /// </summary>
    public void ClearWithAnimation()
    {
        Clear();
        sprite.Grow(sprite.color);
        SoundManager.Instance.SoundPlay(SoundInfo.CANCEL);
    }

    public void Color_FORCE()
    {
        if (isColored)
            return;
        ColorizeWithAnimation();
        Save(CRCells.OK);
    }

    public virtual void InitColorize()
    {
        if (board.GetCRState(pixelIdx) == CRCells.OK)
            Colorize();
    }

    /// <summary>
    /// Borrows isColored to block further taps during the alert; Cell_normal resets it when the
    /// mark ends.
    /// </summary>
    public virtual void Alertize() => isColored = true;

    public virtual void Colorize()
    {
        isColored = true;
        sprite.color = GetColor();
    }

    public virtual void Colorize(int colorIdx)
    {
        isColored = true;
        sprite.color = colors.GetColor(colorIdx);
    }

    public virtual Color GetColor() => colors.GetColor(colorIdx);

    public virtual void Clear()
    {
        isColored = false;
        sprite.color = Palette.White;
        // Works only once isColored is false, because ShowSelectable skips colored cells.
        ShowSelectable();
    }

    public bool IsNotColoredAs(int idx) => !isColored && colorIdx == idx;

    /// <summary>The tap entry.</summary>
    public abstract void GoColor();
}
