/*
 * Draws textures pixel by pixel for the sample coloring board, with row 0 as the bottom row.
 * Picture paints in layers, where each later one covers the earlier: wall and floor, sun, face,
 * then the features through Dab. Canvas only lays out its paints. Sizes are shares of the side, so
 * one drawing scales to different boards.
 */
namespace Nubi.Harness;

/// <summary>Designs of any side drawn in code: a round butter face on a wall over a wooden floor.</summary>
public static class SampleDesign
{
    public static readonly Color Wall = Color.Hex(0xFFE9CE), Floor = Color.Hex(0xE0A972), FloorLine = Color.Hex(0xC48754);
    public static readonly Color Face = Color.Hex(0xFFDC7C), Outline = Color.Hex(0xC98A12), Eye = Color.Hex(0x5B3A2E);
    public static readonly Color Blush = Color.Hex(0xFFB5B3), Mouth = Color.Hex(0xD45C72), Sun = Color.Hex(0xA8D9EF);

    /// <summary>The twelve paints of a sample blank canvas.</summary>
    public static readonly Color[] CanvasPaints =
    [
        Color.Hex(0x5B3A2E), Color.Hex(0xFFFDF7), Color.Hex(0xF07C86), Color.Hex(0xFFDC7C), Color.Hex(0xA5DDBF), Color.Hex(0xA8D9EF),
        Color.Hex(0xC6AEE3), Color.Hex(0xE0A972), Color.Hex(0x96634A), Color.Hex(0xFFB5B3), Color.Hex(0x84C281), Color.Hex(0x71639A),
    ];

    public static Texture Picture(int side)
    {
        var texture = new Texture(side, side);
        // For side 30 the middle is (15, 15), the radius 10.8 and the outline 2 wide; the lower
        // limit of 1 keeps the outline from vanishing on small sides.
        var (middle, radius, line) = (new Vector2(side / 2f, side * 0.5f), side * 0.36f, Math.Max(1, side / 15f));
        var dot = Math.Max(1, side / 15);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                // Measures from the pixel's centre, so the face comes out symmetric: at side 30,
                // columns 14 and 15 both lie 0.5 from the middle.
                var at = new Vector2(x + 0.5f, y + 0.5f);
                var distance = Vector2.Distance(at, middle);
                // At side 30 the floor fills rows 0 to 5, with lines on rows 0 and 3; smaller
                // sides get a plain floor and no sun.
                texture[x, y] = y < side / 5 ? (side >= 30 && y % 3 == 0 ? FloorLine : Floor) : Wall;
                if (side >= 30 && Vector2.Distance(at, new Vector2(side * 0.85f, side * 0.85f)) < side * 0.09f)
                    texture[x, y] = Sun;
                if (distance < radius)
                    texture[x, y] = distance > radius - line ? Outline : Face;
            }
        }

        Dab(texture, (int)(side * 0.36f), (int)(side * 0.52f), dot, 2 * dot, Eye);
        // Mirrors the left eye; taking off dot - 1 allows for Dab growing rightwards. At side 30
        // the eyes cover columns 10 to 11 and 18 to 19.
        Dab(texture, side - 1 - (int)(side * 0.36f) - (dot - 1), (int)(side * 0.52f), dot, 2 * dot, Eye);
        Dab(texture, (int)(side * 0.27f), (int)(side * 0.42f), dot, dot, Blush);
        Dab(texture, side - 1 - (int)(side * 0.27f) - (dot - 1), (int)(side * 0.42f), dot, dot, Blush);
        Dab(texture, side / 2 - dot / 2, (int)(side * 0.36f), Math.Max(1, dot), dot, Mouth);
        return texture;
    }

    /// <summary>A blank canvas: its paints along the bottom row, and the first paint everywhere else.</summary>
    public static Texture Canvas(int side)
    {
        var texture = new Texture(side, side);
        for (var y = 0; y < side; y++)
        {
            // A side under twelve shows only as many paints as it has columns.
            for (var x = 0; x < side; x++)
                texture[x, y] = y == 0 && x < CanvasPaints.Length ? CanvasPaints[x] : CanvasPaints[0];
        }

        return texture;
    }

    /// <summary>
    /// Fills from left and bottom up to, but not including, left + width and bottom + height. It
    /// does not clip, so the caller must keep the rectangle inside the texture.
    /// </summary>
    private static void Dab(Texture texture, int left, int bottom, int width, int height, Color color)
    {
        for (var y = bottom; y < bottom + height; y++)
        {
            for (var x = left; x < left + width; x++)
                texture[x, y] = color;
        }
    }
}
