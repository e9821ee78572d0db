/*
 * Parses an IHDR body and works out how many bytes the image data must inflate to, a count
 * PngCheck compares with the real one. Read returns null for values out of range, so a Header it
 * returns has sides of 1 to 4096 and a bit depth its colour type allows. RawBytes builds on that
 * through Pass and Channels.
 */
using System.Buffers.Binary;

namespace Nubi.Service.Pictures;

/// <summary>A PNG's IHDR, with the byte count of the filtered image data it calls for.</summary>
internal sealed record Header(int Width, int Height, int BitDepth, int ColourType, bool Interlaced)
{
    public static Header? Read(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13)
            return null;
        var width = BinaryPrimitives.ReadUInt32BigEndian(body);
        var height = BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
        int depth = body[8], colour = body[9];
        var allowed = colour switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => depth is 8 or 16,
            _ => false,
        };
        if (!allowed || width is 0 or > 4096 || height is 0 or > 4096 || body[10] != 0 || body[11] != 0 || body[12] > 1)
            return null;
        return new Header((int)width, (int)height, depth, colour, body[12] == 1);
    }

    private int Channels => ColourType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };

    public long RawBytes()
    {
        if (!Interlaced)
            return Pass(Width, Height);
        // Adam7: seven reduced pictures, each row with its own filter byte; empty passes take no bytes.
        (int x0, int y0, int dx, int dy)[] passes =
            [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];
        // The division rounds up: for the pass with x0 4 and dx 8, width 5 gives (5 - 4 + 7) / 8 =
        // 1 column, and width 4 gives 0.
        return passes.Sum(p => Pass((Width - p.x0 + p.dx - 1) / p.dx, (Height - p.y0 + p.dy - 1) / p.dy));
    }

    /// <summary>
    /// Rows are padded to whole bytes: 10 pixels of 1 bit take (10 + 7) / 8 = 2 bytes, 3 with the
    /// filter byte.
    /// </summary>
    private long Pass(int width, int height) =>
        width <= 0 || height <= 0 ? 0 : height * (1 + ((long)width * Channels * BitDepth + 7) / 8);
}
