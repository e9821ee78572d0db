using System.Buffers.Binary;
using Nubi.Service.Pictures;

namespace Nubi.Service.Tests;

/// <summary>Pictures as the game sends them, and broken ones.</summary>
public static class Pngs
{
    public static byte[] Bytes(int width, int height) =>
        PngWriter.Rgb(width, height, (x, y) => ((byte)(x * 9), (byte)(y * 9), 200));

    public static string Square(int edge) => Convert.ToBase64String(Bytes(edge, edge));

    /// <summary>A sound PNG with one byte of its image data changed, so that the chunk's CRC no longer holds.</summary>
    public static string BadCrc(int edge)
    {
        var png = Bytes(edge, edge);
        png[IdatStart(png) + 8 + 3] ^= 0x55;
        return Convert.ToBase64String(png);
    }

    /// <summary>A PNG whose IHDR says a larger picture than its image data holds; every CRC is right.</summary>
    public static string ShortData(int edge)
    {
        var small = Bytes(edge, edge - 1);
        var claimed = Bytes(edge, edge);
        // Take the larger picture's header and the smaller one's data.
        var idat = IdatStart(small);
        return Convert.ToBase64String([.. claimed.AsSpan(0, IdatStart(claimed)), .. small.AsSpan(idat)]);
    }

    private static int IdatStart(byte[] png)
    {
        var at = 8;
        while (System.Text.Encoding.ASCII.GetString(png, at + 4, 4) != "IDAT")
            at += 12 + (int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
        return at;
    }
}
