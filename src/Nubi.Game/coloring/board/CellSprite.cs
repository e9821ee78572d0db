namespace Nubi.Game;

/// <summary>A cell's face: its pixel of the board picture.</summary>
public readonly struct CellSprite(BoardPicture picture, int index)
{
    public Color color
    {
        get => picture[index];
        set => picture[index] = value;
    }

    /// <summary>The colour number written on it; negative for none.</summary>
    public int number
    {
        get => picture.NumberOf(index);
        set => picture.SetNumber(index, value);
    }

    public void Grow(Color color) => picture.Grow(index, color);

    public void Alert() => picture.Alert(index);
}
