namespace Nubi.Service.Wire;

/// <summary>A paid-out withdrawal: the status and the sum paid.</summary>
public sealed record WithdrawReply(string Status, int Amount);
