namespace Nubi.Game;

/// <summary>What became of one payment.</summary>
public sealed record StoreTransaction(TransactionState State, string ProductId, string Error = "");
