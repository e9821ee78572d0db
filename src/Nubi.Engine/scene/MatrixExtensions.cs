namespace Nubi.Engine;

internal static class MatrixExtensions
{
    /// <summary>The point that the matrix maps to <paramref name="point"/>; not a number when it flattens the plane.</summary>
    public static Vector2 Unapply(this Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
