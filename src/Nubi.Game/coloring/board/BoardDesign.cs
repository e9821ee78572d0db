namespace Nubi.Game;

/// <summary>What the board paints: the design's picture, a pixel a cell, and its progress record.</summary>
/// <param name="kind">How the finish is reported: "NORMAL", "DOWNLOAD" or "CUSTOM".</param>
public sealed class BoardDesign(Texture map, CRData data, bool isCustom, string kind = "NORMAL")
{
    public readonly Texture map = map;
    public readonly CRData data = data;
    public readonly bool isCustom = isCustom;
    public readonly string kind = kind;

    /// <summary>The design that the next coloring scene opens.</summary>
    // TODO: item catalogue: take it from CRManager.currentCRInfo and currentCRData.
    public static BoardDesign? Current
    {
        get => PerApp<BoardDesign>.Value;
        set => PerApp<BoardDesign>.Value = value;
    }
}
