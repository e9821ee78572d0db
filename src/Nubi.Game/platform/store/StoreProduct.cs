namespace Nubi.Game;

/// <summary>One thing for sale, as the store describes it.</summary>
/// <param name="PriceText">The price as a plain decimal number, such as "1200".</param>
/// <param name="IsConsumable">Bought again and again, and never restored; a pack is bought once and kept.</param>
public sealed record StoreProduct(
    string Id, string LocalizedPrice, string LocalizedTitle, string LocalizedDescription, string PriceText, string CurrencyCode,
    bool IsConsumable)
{
    public override string ToString() => $"{Id} ({LocalizedTitle}, {LocalizedPrice})";
}
