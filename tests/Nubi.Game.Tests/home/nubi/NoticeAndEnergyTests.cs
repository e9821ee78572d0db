/*
 * Times the notice bar from fade to slide, and checks that the energy bar follows the saved energy
 * by itself.
 */
namespace Nubi.Game.Tests;

public sealed class NoticeAndEnergyTests
{
    [Fact]
    public void A_notice_fades_in_scrolls_through_and_slides_away_and_a_second_one_starts_from_the_bars_place()
    {
        using var game = TestGame.AtHome();
        var notice = ((HUD_main)game.Manager<UIManager>().hUD!).emergencyBar;
        var (bar, text) = (notice.canvasGroup, notice.msg_tx.Node);
        var rest = bar.Y;
        Assert.False(notice.Node.Active);

        notice.Show("열 글자의 공지입니다");
        Assert.True(notice.Node.IsShown);
        game.Wait(1.25);
        // The fade ends and the scrolling starts about 1.5 seconds after Show, so at 1.25 the bar
        // is still half clear.
        Assert.InRange(bar.Alpha, 0.3f, 0.95f);
        game.Wait(0.3);
        Assert.Equal(("열 글자의 공지입니다", 1f), (notice.msg_tx.Text, bar.Alpha));

        // Ten characters go 900 to the left at 150 a second.
        game.Wait(3);
        // About 3.05 seconds of scrolling at 150 a second give -457.
        Assert.InRange(text.X, -470, -430);
        notice.Show("다음 공지");
        // Show starts over at once, in mid-scroll: the place is reset and the text stays empty at
        // first.
        Assert.Equal((rest, 0f, ""), (bar.Y, text.X, notice.msg_tx.Text));
        // Five characters go 800.
        game.Wait(1.5 + 400 / 150.0);
        Assert.InRange(text.X, -420, -380);
        game.Wait(400 / 150.0 + 0.4);
        // The text stops at exactly -800, and the bar has not begun to slide yet.
        Assert.Equal((-800f, rest), (text.X, bar.Y));
        game.Wait(0.5);
        Assert.False(notice.Node.Active);
        Assert.Equal((rest, 0f), (bar.Y, text.X));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(79, 3)]
    [InlineData(80, 4)]
    [InlineData(100, 4)]
    [InlineData(-25, 0)]
    public void The_energy_bar_shows_the_share_and_the_face_of_its_state(int energy, int face)
    {
        using var game = TestGame.AtHome();
        var bar = game.Find("UI/HUD/Top/NubiBar").Require<NubiBar>();
        Assert.Equal((0f, bar.icons[0]), (bar.bar.Node.Scale.X, bar.faceIcon.Sprite));

        // Nothing tells the bar of the change; it must notice within 1.1 seconds. At -25 the width
        // stops at 0.
        game.Data.nubi.enery = energy;
        game.Wait(1.1);
        Assert.Equal((Math.Max(energy, 0) / 100f, bar.icons[face]), (bar.bar.Node.Scale.X, bar.faceIcon.Sprite));
    }
}
