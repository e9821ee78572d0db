/*
 * Checks the short notices that NotiManager queues and shows as NotiMessageUI parts. They are
 * looked up below the app's root, not in the scene, because they must live through a scene change.
 * The tests follow a notice from its queue to its removal by game time.
 */
namespace Nubi.Game.Tests;

public sealed class ToastTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private List<NotiMessageUI> Toasts => game.App.Root.GetAllBelow<NotiMessageUI>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Toasts_start_in_order_a_tenth_of_a_second_apart_and_outlast_a_scene_change()
    {
        NotiManager.Instance.Add(new NotiInfo("하나"));
        NotiManager.Instance.Add(new NotiInfo(Pictures.Load("Icons/gift"), "둘"));
        NotiManager.Instance.Add(new NotiInfo("하나"));
        game.Go(SceneNames.CREDITS);

        // Only the first has started by now; the other two wait their turn, a tenth of a second
        // each.
        Assert.Single(Toasts);
        game.Takes(0.2, () => Toasts.Count == 3);
        // Equal texts are not merged, and the icon is active only for the notice that came with a
        // picture.
        Assert.Equal(
            [("하나", false), ("둘", true), ("하나", false)],
            Toasts.Select(toast => (toast.msg_tx.Text, toast.icon_img.Node.Active)));
        Assert.Equal(3, game.Sounds.Count(clip => clip == "Effects/piyok_up"));
        game.Takes(4, () => Toasts.Count == 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_toast_slides_in_stays_and_fades_in_game_time_without_taking_touches(float timeScale)
    {
        game.App.Clock.TimeScale = timeScale;
        NotiManager.Instance.Add(new NotiInfo("선물을 보냈어요!"));
        var toast = game.WaitFor<NotiMessageUI>();
        Assert.Equal((0, -300), (toast.Node.Alpha, toast.container.X));

        // Durations are in game time, so at a scale of 0.5 the half second of sliding in takes one
        // real second.
        game.Takes(0.5 / timeScale, () => toast.Node.Alpha == 1);
        var middle = toast.container.ToScreen(toast.container.Rect.Center);
        Assert.True(Screen.Rect.Contains(middle));
        // Comparing with true also accepts null, the case where nothing at all lies under the
        // point.
        Assert.NotEqual(true, game.App.Input.Touches.NodeAt(middle)?.IsWithin(toast.Node));

        game.Takes(2.5 / timeScale, () => toast.Node.Alpha < 1);
        game.Takes(1 / timeScale, () => !toast.IsAlive);
    }
}
