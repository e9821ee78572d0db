namespace Nubi.Game;

/// <summary>Someone who wears skins: the heroine or the cleaning robot.</summary>
public interface ISkin
{
    void SetSkin(SkinData data);

    void UnsetSkin(SkinInfo? info);
}
