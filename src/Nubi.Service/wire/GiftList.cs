namespace Nubi.Service.Wire;

/// <summary>A player's postbox: new gifts, news of their own gifts opened or refused, and sales news.</summary>
public sealed record GiftList(IReadOnlyList<Gift> List, IReadOnlyList<Gift> Taker, Hell Hell);
