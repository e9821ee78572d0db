namespace Nubi.Service.Wire;

/// <summary>A gift between players: info/size is the sender's picture, info2/size2 the design's.</summary>
public sealed record Gift(
    int Id, int Designid, string Fromid, string Nickname, string Toid, string Msg, int Giftid, int Amount,
    string Info, int Size, string Info2, int Size2, int Accepted);
