namespace Nubi.Game;

/// <summary>Cells that a finished board gave back, for the next board to take.</summary>
internal sealed class CellPool
{
    private readonly Stack<Cell_normal> normal = [];
    private readonly Stack<Cell_custom> custom = [];

    public static CellPool Shared => App.Current.Shared<CellPool>();

    public Cell Spawn(bool isCustom) =>
        isCustom ? custom.TryPop(out var blank) ? blank : new Cell_custom()
        : normal.TryPop(out var numbered) ? numbered : new Cell_normal();

    public void Release(Cell cell)
    {
        if (cell is Cell_custom blank)
            custom.Push(blank);
        else if (cell is Cell_normal numbered)
            normal.Push(numbered);
    }
}
