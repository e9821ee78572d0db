using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Nubi.Service.Web;

namespace Nubi.Service.Pictures;

/// <summary>
/// Accepts a picture only when it is a whole PNG of the stated edge: signature, IHDR first, every chunk's CRC,
/// IEND last, and image data that inflates to exactly the bytes its size and colour type call for.
/// </summary>
internal static class PngCheck
{
    public const int MaxEdge = 80;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Checks the Base64 PNG text of a square picture with the given edge; throws a bad-request refusal.</summary>
    public static void Square(string base64, long size, string name = "info")
    {
        if (size is < 1 or > MaxEdge)
            throw PageError.Bad($"size must be 1 to {MaxEdge}");
        byte[] png;
        try
        {
            png = Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            throw PageError.Bad($"{name} is not Base64");
        }

        var reason = Problem(png, (int)size);
        if (reason != null)
            throw PageError.Bad($"{name}: {reason}");
    }

    /// <summary>What is wrong with the PNG, or null when it is a sound picture of edge by edge pixels.</summary>
    public static string? Problem(byte[] png, int edge)
    {
        if (png.Length < Signature.Length || !png.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            return "not a PNG";
        var at = Signature.Length;
        var data = new MemoryStream();
        Header? header = null;
        var ended = false;
        while (at < png.Length && !ended)
        {
            if (png.Length - at < 12)
                return "a chunk is cut short";
            var length = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            if (length > png.Length - at - 12)
                return "a chunk is cut short";
            var type = png.AsSpan(at + 4, 4);
            var body = png.AsSpan(at + 8, (int)length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + (int)length));
            if (Crc32.Of(type, body) != crc)
                return "a chunk's CRC is wrong";
            var name = Encoding.ASCII.GetString(type);
            if (header == null && name != "IHDR")
                return "IHDR does not come first";
            switch (name)
            {
                case "IHDR":
                    if (header != null)
                        return "two IHDR chunks";
                    header = Header.Read(body);
                    if (header == null)
                        return "IHDR is malformed";
                    if (header.Width != edge || header.Height != edge)
                        return $"the picture is {header.Width}x{header.Height}, not {edge}x{edge}";
                    break;
                case "IDAT":
                    data.Write(body);
                    break;
                case "IEND":
                    ended = true;
                    break;
            }

            at += 12 + (int)length;
        }

        if (header == null || !ended)
            return "IEND is missing";
        if (data.Length == 0)
            return "there is no image data";
        return Inflates(data.ToArray(), header.RawBytes()) ? null : "the image data does not inflate to the picture's size";
    }

    private static bool Inflates(byte[] zlib, long expected)
    {
        try
        {
            using var inflater = new ZLibStream(new MemoryStream(zlib), CompressionMode.Decompress);
            var buffer = new byte[8192];
            long total = 0;
            int read;
            while ((read = inflater.Read(buffer)) > 0)
            {
                total += read;
                if (total > expected)
                    return false;
            }

            return total == expected;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
