namespace Nubi.Game;

/// <summary>The catalogue's definitions, one list a folder, each in id order.</summary>
public sealed record ItemShelves(
    List<ItemInfo> normal,
    List<ItemInfo> events,
    List<CRInfo> webtoonCR,
    List<CRInfo> devilCR,
    List<CRInfo> specialCR,
    List<CRInfo_custom> customCR)
{
    public IEnumerable<ItemInfo> All => [.. normal, .. events, .. webtoonCR, .. devilCR, .. specialCR, .. customCR];
}
