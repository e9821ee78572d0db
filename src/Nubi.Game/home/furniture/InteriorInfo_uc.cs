namespace Nubi.Game;

/// <summary>Furniture that players drew.</summary>
public sealed class InteriorInfo_uc : InteriorInfo, IUserCreate;
