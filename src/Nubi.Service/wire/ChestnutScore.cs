namespace Nubi.Service.Wire;

/// <summary>One ranked player: the score travels in following, as the game reads it.</summary>
public sealed record ChestnutScore(string Userid, string Nickname, string Info, int Size, int Following, string Lastupload, int Lv);
