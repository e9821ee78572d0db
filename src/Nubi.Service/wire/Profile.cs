namespace Nubi.Service.Wire;

/// <summary>A player's public record; leftmoney is filled only for the player themself.</summary>
public sealed record Profile(
    string Userid, string Nickname, int Uploaded, int Downloaded, int RateAll, int RatesumAll, int Totalmoney,
    int Leftmoney, int Following, IReadOnlyList<Sticker> Stickers, string Info, int Size);
