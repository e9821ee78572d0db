/*
 * Computes the checksum that PngWriter stores and PngCheck compares, with one table lookup per
 * byte.
 */
namespace Nubi.Service.Pictures;

/// <summary>The CRC-32 of PNG chunks (polynomial 0xEDB88320).</summary>
internal static class Crc32
{
    /// <summary>
    /// Entry n is byte n after eight shift steps, low bit first: 128 shifts down to 1 in seven
    /// steps, and the eighth gives 0xEDB88320.
    /// </summary>
    private static readonly uint[] Table = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++)
            c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    /// <summary>
    /// Both spans feed one running value, so a chunk's type and body need not be joined first.
    /// </summary>
    public static uint Of(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in first)
            c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
        foreach (var b in second)
            c = Table[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
