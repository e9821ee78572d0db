namespace Nubi.Game;

/// <summary>The captions of the buttons around the edges of the home and of the chestnut hill.</summary>
public static class HudTerms
{
    public static readonly Term Shop = new("Hud/SHOP");
    public static readonly Term Bag = new("Hud/BAG");
    public static readonly Term Move = new("Hud/MOVE");
    public static readonly Term Home = new("Hud/HOME");
    public static readonly Term Ranking = new("Hud/RANKING");
    public static readonly Term Raffle = new("Hud/RAFFLE");
    public static readonly Term News = new("Hud/NEWS");
    public static readonly Term Explore = new("Hud/EXPLORE");
    public static readonly Term Chuseok = new("Hud/CHUSEOK");
    public static readonly Term Board = new("Hud/BOARD");
}
