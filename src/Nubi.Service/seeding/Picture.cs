/*
 * Turns a picture drawn in text into the Base64 PNG and edge length that SeedLoader stores. Encode
 * checks the row count, the key and then each row before PngWriter draws, and reports a fault as
 * InvalidDataException that starts with the caller's label.
 */
using System.Globalization;
using Nubi.Service.Pictures;

namespace Nubi.Service.Seeding;

/// <summary>A square picture written as rows of letters and a key from letter to colour, turned into a Base64 PNG.</summary>
internal static class Picture
{
    public static (string info, int size) Encode(Dictionary<string, string> key, string rowsText, string what)
    {
        // Blank lines and trailing spaces go before the count, so a final line break adds no row.
        var rows = rowsText.Split('\n').Select(row => row.TrimEnd()).Where(row => row.Length > 0).ToArray();
        var size = rows.Length;
        if (size is < 1 or > PngCheck.MaxEdge)
            throw new InvalidDataException($"{what}: a picture has 1 to {PngCheck.MaxEdge} rows, not {size}");
        var colours = new Dictionary<char, (byte, byte, byte)>();
        foreach (var (letter, colour) in key)
        {
            if (letter.Length != 1 || colour.Length != 7 || colour[0] != '#'
                || !int.TryParse(colour.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
                throw new InvalidDataException($"{what}: key '{letter}: {colour}' is not a letter and a #RRGGBB colour");
            // For #FF8000 the shifts and byte casts give 255, 128 and 0.
            colours[letter[0]] = ((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        }

        // The pixel callback below indexes rows and colours without checks of its own, so the
        // square shape and the letters are settled here.
        for (var y = 0; y < size; y++)
        {
            if (rows[y].Length != size)
                throw new InvalidDataException($"{what}: row {y + 1} has {rows[y].Length} letters, not {size}");
            // FirstOrDefault gives the zero character, the default of char, when the key covers
            // the row.
            var stray = rows[y].FirstOrDefault(letter => !colours.ContainsKey(letter));
            if (stray != default)
                throw new InvalidDataException($"{what}: row {y + 1} uses '{stray}', which the key lacks");
        }

        var png = PngWriter.Rgb(size, size, (x, y) => colours[rows[y][x]]);
        return (Convert.ToBase64String(png), size);
    }
}
