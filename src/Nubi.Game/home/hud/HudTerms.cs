namespace Nubi.Game;

/// <summary>The captions of the menu buttons along the top of the home and of the chestnut hill.</summary>
public static class HudTerms
{
    public static readonly Term Shop = new("Hud/SHOP");
    public static readonly Term Bag = new("Hud/BAG");
    public static readonly Term Move = new("Hud/MOVE");
    public static readonly Term Home = new("Hud/HOME");
    public static readonly Term Ranking = new("Hud/RANKING");
}
