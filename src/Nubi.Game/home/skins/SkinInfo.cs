namespace Nubi.Game;

/// <summary>Something to wear: for the heroine, the cleaning robot or the player's figure in the market.</summary>
public class SkinInfo : ItemInfo
{
    /// <summary>The template put on the wearer, or a drawing in the wearer's own coordinates.</summary>
    public string source = "";

    public SkinTarget target;
}
