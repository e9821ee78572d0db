namespace Nubi.Game.Tests;

// The window draws again only what changed; here every frame of busy screens is held against the same frame drawn whole.
public class RedrawTests
{
    // Smoothed edges cut by a rectangle drawn again come out a shade apart; what was left stale is far off.
    private const int Shade = 48;

    [Fact]
    public void The_home_with_the_shop_opening_over_it_and_closing()
    {
        using var game = TestGame.AtHome(save => save.gold = 12480);
        Watch(game, 30);
        game.Manager<ShopManager>().OpenUI_speicalTab();
        Watch(game, 90);
        game.Press(Key.Back);
        Watch(game, 60);
    }

    [Fact]
    public void A_long_list_scrolled_over_the_title()
    {
        using var game = TestGame.Start();
        SampleShop.Open(cards: 60);
        Watch(game, 30);
        for (var turn = 0; turn < 12; turn++)
        {
            game.App.Input.Wheel(Vector2.Zero, turn < 8 ? -1 : 1);
            Watch(game, 6);
        }
    }

    [Fact]
    public void Rooms_whose_scenery_moves_by_itself()
    {
        using var game = TestGame.AtHome();
        var rooms = game.Manager<RoomsManager>();
        foreach (var room in new[] { RoomName.LIVING_ROOM, RoomName.SEA })
        {
            rooms.ChangeRoom(room);
            Watch(game, 90);
        }
    }

    private static void Watch(TestGame game, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            Assert.Equal(0, game.PixelsRedrawnWrongly(Shade));
        }
    }
}
