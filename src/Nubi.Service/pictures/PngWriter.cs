/*
 * Builds a complete PNG in memory from a callback that gives each pixel's colour. Rgb lays out the
 * raw rows, compresses them and has Chunk write the chunks in order behind the signature; Chunk
 * takes its checksums from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Nubi.Service.Pictures;

/// <summary>Encodes an RGB picture as a PNG: 8 bits a channel, no filtering, one IDAT.</summary>
internal static class PngWriter
{
    public static byte[] Rgb(int width, int height, Func<int, int, (byte r, byte g, byte b)> pixel)
    {
        // The byte before each row stays 0, the filter type for none. With width 2 a row takes 7
        // bytes, so pixel (1, 1) starts at 7 + 1 + 3 = 11.
        var raw = new byte[height * (1 + width * 3)];
        for (var y = 0; y < height; y++)
        {
            var row = y * (1 + width * 3);
            for (var x = 0; x < width; x++)
            {
                var (r, g, b) = pixel(x, y);
                raw[row + 1 + x * 3] = r;
                raw[row + 2 + x * 3] = g;
                raw[row + 3 + x * 3] = b;
            }
        }

        using var deflated = new MemoryStream();
        // The zlib stream must be closed before deflated is read, because closing it writes the
        // last compressed bytes; leaveOpen keeps the memory stream usable after that.
        using (var zlib = new ZLibStream(deflated, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(raw);

        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)height);
        header[8] = 8;
        // Colour type 2 is RGB. The three bytes left at 0 mean deflate, the standard filters and
        // no interlacing.
        header[9] = 2;

        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", deflated.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string name, byte[] body)
    {
        var type = Encoding.ASCII.GetBytes(name);
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(word, (uint)body.Length);
        png.Write(word);
        png.Write(type);
        png.Write(body);
        // The CRC covers the type and the body, but not the length.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Of(type, body));
        png.Write(word);
    }
}
