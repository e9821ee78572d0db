/*
 * Pictures what the whole game shares: its scenes, screen fades, common windows and icons. The
 * first three shots each drive one game through their subjects in turn, so what one step leaves on
 * screen can reach the next, and the waits give it time to go. The icons are drawn from their
 * folder without a game.
 */
namespace Nubi.Tools;

internal static class CoreShots
{
    [Shots]
    private static void Scenes(Album album)
    {
        using var game = TestGame.Start();
        foreach (var scene in Enum.GetValues<SceneNames>().Except([SceneNames.INTRO]))
        {
            game.Go(scene);
            game.Wait(0.5);
            album.Take($"scene-{scene.ToString().ToLowerInvariant()}", game);
        }
    }

    [Shots]
    private static void Faders(Album album)
    {
        using var game = TestGame.Start();
        SceneController.Instance.cut_right.FadeInOut(null);
        // The fade is caught just after it starts; the longer wait further down lets it end before
        // the round one begins.
        game.Wait(0.08);
        album.Take("fader-cut", game);
        game.Wait(0.5);
        SceneController.Instance.round.FadeOut(null);
        game.Wait(0.08);
        album.Take("fader-round", game);
    }

    [Shots]
    private static void Windows(Album album)
    {
        using var game = TestGame.Start();
        album.Window("confirm", game, GameManager.Instance.ShowQuitWin);
        album.Window("message", game, () => MessageWin.Show("아직 준비중이에요!"));
        album.Window("message-bad", game, () => MessageWin.Show_BAD(LocalizeConfig.CLOUD_DELETE_CONFIRM_MSG));
        album.Window("message-good", game, () => MessageWin.Show_GOOD("<color=red>새 도안</color>을 <b>세 장</b>이나 받았어요!"));
        album.Window("message-ok", game, () => MessageWin.Show_OK(5));
        album.Window("buy-success", game, () => BuySuccessWin.Show(LocalizeConfig.ITEM_BUY_OK_CHK_INVEN));
        album.Window("debugger", game, () =>
        {
            DebugManager.Show();
            game.Tap("Mode");
            game.Tap("Toast");
            game.Type("안녕하세");
            // Leaves the last syllable still being composed, so the field shows 안녕하세 followed by
            // an unfinished 요.
            game.App.Input.Compose("요");
        });
        album.Window("debugger-dropdown", game, () =>
        {
            DebugManager.Show();
            game.Tap("Scene");
        });
        album.Window("kit", game, () =>
        {
            game.Tap(SampleShop.Open(cards: 40).list[2]);
            NotiManager.Instance.Add(new NotiInfo("선물을 보냈어요!"));
            NotiManager.Instance.Add(new NotiInfo(Pictures.Load("Icons/gift"), "깜짝 선물을 가방에 넣었어요!"));
        });
        // The two notices added for the kit shot need time to leave, or they could sit over the
        // waiting screen.
        game.Wait(4);
        album.Window("waiting", game, UIManager.SHOW_WAITING);
    }

    [Shots]
    private static void Icons(Album album) => album.Drawings("Icons", 96);
}
