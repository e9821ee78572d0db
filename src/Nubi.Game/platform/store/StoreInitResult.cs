namespace Nubi.Game;

/// <summary>The products that the store knows, in the order it was configured with, and the ids it does not know.</summary>
public sealed record StoreInitResult(IReadOnlyList<StoreProduct> Products, IReadOnlyList<string> InvalidProductIds);
