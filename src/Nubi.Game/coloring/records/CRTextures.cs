namespace Nubi.Game;

/// <summary>What designs do with their textures: copy them, scan their paints and read them from PNG files.</summary>
public static class CRTextures
{
    public static readonly int[] Sides = [15, 30, 50, 80];

    public const int LargestSide = 80;

    public static Texture Copy(Texture source)
    {
        var copy = new Texture(source.Width, source.Height);
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
                copy[x, y] = source[x, y];
        }

        return copy;
    }

    /// <summary>The distinct colours in the order met, rows from the bottom up, each from the left.</summary>
    public static List<Color> Palette(Texture texture)
    {
        List<Color> colors = [];
        HashSet<Color> seen = [];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (seen.Add(texture[x, y]))
                    colors.Add(texture[x, y]);
            }
        }

        return colors;
    }

    /// <summary>A square PNG of the given side, or none: other files are refused from their header, before decoding.</summary>
    public static Texture? FromPng(byte[] png, int side) =>
        Texture.MeasurePng(png) == (side, side) && side is > 0 and <= LargestSide ? Texture.FromPng(png, LargestSide) : null;

    /// <summary>
    /// A painting on a blank canvas: cell value v is paint v - 1 of the canvas, and 0, a missing cell or a paint that the
    /// canvas lacks is transparent.
    /// </summary>
    public static Texture Paint(Texture canvas, List<int> pixelInfo)
    {
        var paints = Palette(canvas);
        var picture = new Texture(canvas.Width, canvas.Height);
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                var index = x + y * canvas.Width;
                var paint = index < pixelInfo.Count ? pixelInfo[index] - 1 : -1;
                picture[x, y] = paint >= 0 && paint < paints.Count ? paints[paint] : Color.Clear;
            }
        }

        return picture;
    }
}
