namespace Nubi.Game;

/// <summary>What the board paints: the design's picture, a pixel a cell, and its progress record.</summary>
/// <param name="kind">How the finish is reported: "NORMAL", "DOWNLOAD" or "CUSTOM".</param>
public sealed class BoardDesign(Texture map, CRData data, bool isCustom, string kind = "NORMAL")
{
    public readonly Texture map = map;
    public readonly CRData data = data;
    public readonly bool isCustom = isCustom;
    public readonly string kind = kind;

    /// <summary>The design that the coloring manager has made current; none before it has.</summary>
    public static BoardDesign? Current() => CRManager.Instance is { currentCRInfo: { } info, currentCRData: { } data }
        ? new BoardDesign(info.GetMap(), data, info.GetCRType() == CRType.CUSTOM, info.GetCRType().ToString())
        : null;
}
