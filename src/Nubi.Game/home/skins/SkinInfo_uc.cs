namespace Nubi.Game;

/// <summary>Something to wear that players drew.</summary>
public sealed class SkinInfo_uc : SkinInfo, IUserCreate;
