namespace Nubi.Service.Wire;

/// <summary>One player in a list: following is the number of their followers.</summary>
public sealed record UserInfo(string Userid, string Nickname, string Info, int Size, int Following, string Lastupload);
