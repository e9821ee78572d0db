namespace Nubi.Service.Wire;

/// <summary>One design in a market page, without its picture.</summary>
public sealed record DoanListSlot(
    int Id, string Userid, string Title, string Description, int Price, int Download, int Rate, int Ratesum,
    string Timestamp, string Nickname, int Rank1, string Skin, int Size);
