using System.Globalization;
using SkiaSharp;

namespace Nubi.Engine;

/// <summary>A colour of four bytes, not premultiplied.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>The alpha from 0 to 1.</summary>
    public float Opacity => A / 255f;

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Luminance => (0.299f * R + 0.587f * G + 0.114f * B) / 255;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A colour from channels that run from 0 to 1.</summary>
    public static Color Rgb(float r, float g, float b, float a = 1) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; none for any other text.</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value };
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Channels, to.Channels, t));

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color a, Color b) => From(a.Channels * b.Channels);

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    public Color WithOpacity(float opacity) => this with { A = ToByte(opacity) };

    public override string ToString() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    private Vector4 Channels => new Vector4(R, G, B, A) / 255;

    private static Color From(Vector4 channels) => Rgb(channels.X, channels.Y, channels.Z, channels.W);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
