namespace Nubi.Service.Wire;

/// <summary>One rolling paper; ratesum is its likes.</summary>
public sealed record Paper(
    int Id, string Userid, string Description, int Color, int Bg, int Ratesum, string Timestamp, string Nickname,
    string Info, int Size);
