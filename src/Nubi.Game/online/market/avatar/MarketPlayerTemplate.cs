namespace Nubi.Game;

/// <summary>
/// A market avatar. Every part shares one origin, the ground at the figure's middle, and is drawn back to front: floor,
/// figure, sign, pet. A skin's drawing lies in the same coordinates as the default it replaces.
/// </summary>
public static class MarketPlayerTemplate
{
    public static MarketPlayer Build()
    {
        var floorDefault = Pictures.Drawing("Market/Avatar/floor_default");
        var figureDefault = Pictures.Drawing("Market/Avatar/figure_default");
        var signDefault = Pictures.Drawing("Market/Avatar/sign_default");
        var floor = new Node("Floor").With(floorDefault);
        var figure = new Node("Player").With(figureDefault);
        var sign = new Node("Card").With(signDefault);
        var pet = new Node("Pet");
        return new MarketPlayer
        {
            floor = floor,
            player = figure,
            card = sign,
            pet = pet,
            floor_default = floorDefault.Node,
            player_default = figureDefault.Node,
            card_default = signDefault.Node,
        }.On(new Node("MarketPlayer").With(floor, figure, sign, pet));
    }
}
