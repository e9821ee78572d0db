/*
 * Checks the picture data of a design or canvas and paints its texture as ItemCatalog reads the
 * file. Build chooses by type: a canvas is painted from its palette, any other design from rows of
 * letters that Colors maps to paints. Both ways read colours through ColorOf, so no two paints of
 * a picture are equal. The first broken rule throws in Require, before mapTx is assigned.
 */
namespace Nubi.Game;

/// <summary>Turns a design's rows and key, or a canvas's side and paints, into its texture, refusing anything unsound.</summary>
public static class DesignReader
{
    /// <summary>Sets the design's texture.</summary>
    /// <exception cref="ContentException">The picture breaks a rule; the message names <paramref name="file"/>.</exception>
    public static void Build(CRInfo design, string file) =>
        design.mapTx = design is CRInfo_custom canvas ? CanvasOf(canvas, file) : PictureOf(design, file);

    private static Texture PictureOf(CRInfo design, string file)
    {
        var lines = design.rows.Split('\n').Select(line => line.TrimEnd('\r')).ToList();
        // A final line break leaves an empty last piece, so 15 rows split into 16; empty lines at
        // the end are dropped before the rows are counted.
        while (lines is [.., ""])
            lines.RemoveAt(lines.Count - 1);
        var side = lines.Count;
        Require(CRTextures.Sides.Contains(side), file, $"a design has 15, 30, 50 or 80 rows, not {side}");

        var colors = Colors(design.key, file);
        var texture = new Texture(side, side);
        HashSet<char> used = [];
        for (var row = 0; row < side; row++)
        {
            var line = lines[row];
            Require(line.Length == side, file, $"row {row + 1} has {line.Length} letters, not {side}");
            for (var x = 0; x < side; x++)
            {
                var known = colors.TryGetValue(line[x], out var color);
                Require(known, file, $"row {row + 1} has the letter '{line[x]}', which the key lacks");
                // The rows run from the top down and y runs upward: of 15 rows, row 0 goes to y =
                // 14 and row 14 to y = 0.
                texture[x, side - 1 - row] = color;
                used.Add(line[x]);
            }
        }

        var unused = colors.Keys.Where(letter => !used.Contains(letter)).ToList();
        Require(unused.Count == 0, file, $"the key's {string.Join(", ", unused)} is never used");
        return texture;
    }

    // Paint k must be the k-th colour met in a scan of the texture, so the paints are laid out in order, cell after cell.
    private static Texture CanvasOf(CRInfo_custom canvas, string file)
    {
        Require(canvas.rows == "" && canvas.key.Count == 0, file, "a canvas has a palette, not rows and a key");
        Require(CRTextures.Sides.Contains(canvas.size), file, $"a canvas is 15, 30, 50 or 80 cells a side, not {canvas.size}");
        List<Color> paints = [];
        // Each colour is compared with the paints read before it, which finds any repeat.
        foreach (var hex in canvas.palette)
            paints.Add(ColorOf(hex, paints, file));
        // With 15 cells a side, 1 to 225 paints pass. None would make the remainder below divide
        // by zero, and with more, some would get no cell.
        var fits = paints.Count > 0 && paints.Count <= canvas.size * canvas.size;
        Require(fits, file, "a canvas needs paints, as many as its cells at most");

        var texture = new Texture(canvas.size, canvas.size);
        // Fills x first, then y, and starts the paints over when they run out: with side 15 and 4
        // paints, index 16 is cell (1, 1) and takes paint 0.
        for (var index = 0; index < canvas.size * canvas.size; index++)
            texture[index % canvas.size, index / canvas.size] = paints[index % paints.Count];
        return texture;
    }

    private static Dictionary<char, Color> Colors(Dictionary<string, string> key, string file)
    {
        Dictionary<char, Color> colors = [];
        foreach (var (letter, hex) in key)
        {
            // Length counts UTF-16 units, so a symbol that needs two of them, such as an emoji, is
            // refused too.
            Require(letter.Length == 1 && !char.IsWhiteSpace(letter[0]), file, $"the key \"{letter}\" is not one letter");
            colors[letter[0]] = ColorOf(hex, [.. colors.Values], file);
        }

        return colors;
    }

    private static Color ColorOf(string hex, List<Color> others, string file)
    {
        // The pattern checks only the # and the length, so "#GGGGGG" still reaches Parse. Null
        // from either branch is refused next, which is what lets the lines after it read
        // color.Value.
        var color = hex is ['#', _, _, _, _, _, _] ? Color.Parse(hex) : null;
        Require(color != null, file, $"\"{hex}\" is no colour of the form #RRGGBB");
        Require(!others.Contains(color!.Value), file, $"two paints share the colour {hex}");
        return color.Value;
    }

    private static void Require(bool holds, string file, string problem)
    {
        if (!holds)
            throw new ContentException(file, problem);
    }
}
