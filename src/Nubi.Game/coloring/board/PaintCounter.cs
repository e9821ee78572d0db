/*
 * Compares the board with what is on display at each Update and rewrites the text only when the
 * selected paint or its left count has changed. Select prepares the ball, number and total for a
 * new paint, then Update writes the count and, on a numbered board, passes the finished share to
 * the palette ring.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>How many cells of the selected paint are left, out of all of its cells; on a blank canvas, the empty cells.</summary>
public sealed class PaintCounter : Component, IUpdatable
{
    public required Image ball;
    public required Label number;
    public required Label count;
    public required Node face;
    public required Node[] covers;

    /// <summary>
    /// Matches no paint, so the first Update on an open board runs Select.
    /// </summary>
    private int shownPaint = int.MinValue;
    private int shownLeft = -1;
    private int total;

    public void Update()
    {
        var board = CRBoard.Instance;
        face.Active = board.IsOpen && !Array.Exists(covers, cover => cover.Active);
        // Leaves before colors is used, because the board has none until Build has run.
        if (!face.Active)
            return;

        var paint = board.colors.GetSelectedColorIdx();
        if (paint != shownPaint)
            Select(board, paint);
        var left = board.isCustomMode || paint == CRColors.RUBBER_COLOR ? board.leftCnt : board.colors.GetLeftCnt(paint);
        if (left == shownLeft)
            return;
        shownLeft = left;
        count.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", left, total);
        // With 40 cells and 10 left the share is 0.75; the lower bound of 1 avoids dividing by
        // zero for a paint without cells.
        if (!board.isCustomMode)
            ShowShare(board, paint, 1 - left / (float)Math.Max(1, total));
    }

    // The selected button's ring fills with the share of its cells done.
    private static void ShowShare(CRBoard board, int paint, float share)
    {
        foreach (var slot in board.menuPanel.colorPalette.list)
        {
            // Slots whose Done image carries no Arc are passed over.
            if (slot.idx == paint && slot.outline.Child("Done").Require<Image>().Sprite is Arc arc)
                arc.Share = share;
        }
    }

    /// <summary>
    /// Resetting shownLeft to -1 forces the text to be rewritten even if the new paint has as many
    /// cells left as the old one, since the total may differ.
    /// </summary>
    private void Select(CRBoard board, int paint)
    {
        (shownPaint, shownLeft) = (paint, -1);
        var color = board.colors.GetSelectedColor();
        ball.Color = color;
        number.Node.Active = !board.isCustomMode;
        number.Text = paint.ToString(CultureInfo.InvariantCulture);
        number.TextColor = color.Luminance > 0.55f ? Palette.Ink : Palette.White;
        // A canvas and the eraser have no cells of their own, so the whole board is the total.
        if (board.isCustomMode || paint == CRColors.RUBBER_COLOR)
        {
            total = board.totalCnt;
            return;
        }

        total = 0;
        // Counts painted cells too, so the total stays fixed while the left count falls.
        foreach (var cell in board.cells.All)
            total += cell.colorIdx == paint ? 1 : 0;
    }
}
