/*
 * Tries out ChangeBgUI, the window that sells a wallpaper for the computer's desktop. A choice
 * shows at once on the desktop's myBg, but the save's comBg and cash change only when the
 * confirmation gets a yes and the cash suffices; closing the window unpaid puts the saved picture
 * back. Open walks from the desk to the window and Pay answers the confirmation, so the tests read
 * the desktop, the window and the save between those two.
 */
namespace Nubi.Game.Tests;

public sealed class WallpaperTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        // Story.At returns an action, run here first so that the event and the cash added after it
        // stand whatever it sets.
        Story.At(QuestList.JOE_2)(save);
        save.events.Add(EventList.HELL_MARKET);
        save.cash = 12;
    });

    public void Dispose() => game.Dispose();

    private static ComUI Com => UIManager.Instance.comUI!;

    private ChangeBgUI Open()
    {
        game.Tap("Table/desk");
        game.WaitUntil(() => Com.contents.Active);
        game.Tap("Contents/Icons/ChangeBg");
        return game.WaitFor<ChangeBgUI>();
    }

    /// <summary>
    /// Returns when the confirmation has gone, whether or not the payment went through; the caller
    /// checks the outcome. A no is given with the close button.
    /// </summary>
    private void Pay(bool yes = true)
    {
        game.Tap("ChangeBgUI/Win/Yes");
        var confirm = game.WaitFor<ConfirmWin>();
        Assert.Equal($"더덕 {ChangeBgUI.COST}개를 소모합니다", confirm.msgTx.Text);
        game.Tap(yes ? confirm.yesBtn! : confirm.closeBtn!);
        game.WaitForNo<ConfirmWin>();
    }

    [Fact]
    public void A_picture_laid_in_tiles_shows_at_once_behind_the_window_and_stays_once_paid_for()
    {
        var painting = Studio.Painting("우리 집 고양이");
        var window = Open();
        Assert.False(window.pic.Node.Active);
        Assert.False(window.setDefaultBtn.Active);
        game.Tap("ChangeBgUI/Win/ChoosePic");
        var chooser = game.WaitFor<PicFrameWin>();
        // The slot is found by the painting it holds, so the order of the list does not matter.
        game.Tap(chooser.list.Single(slot => slot.GetData() == painting).Node);
        game.Tap("PicFrameWin/Win/OK");
        game.WaitForNo<PicFrameWin>();
        Assert.Equal(painting.uid, window.uid);
        Assert.True(window.setDefaultBtn.Active);
        // Nothing is paid yet, so this is the preview.
        Assert.True(Com.myBg.Node.Active);
        Assert.Equal(ImageMode.Stretched, Com.myBg.Mode);

        window.dropdown.Choose(1);
        Assert.True(window.offset.Active);
        window.slider.Value = 2;
        Assert.Equal("2.00", window.offset_value.Text);
        Assert.Equal(ImageMode.Tiled, Com.myBg.Mode);
        // The slider's value divides the tile: at 2 a tile is half of TILE high. A sprite's height
        // in the world is its own height over PixelsPerUnit.
        Assert.Equal(ComUI.TILE / 2, Com.myBg.Sprite!.Size.Y / Com.myBg.PixelsPerUnit, 0.01);

        Pay();
        game.WaitForNo<ChangeBgUI>();
        Assert.Equal(12 - ChangeBgUI.COST, game.Data.cash);
        Assert.Equal((painting.uid, 1, 2f), (game.Data.comBg.uid, game.Data.comBg.type, game.Data.comBg.tiled_value));
        Assert.True(Com.myBg.Node.Active);
        Assert.Equal(ImageMode.Tiled, Com.myBg.Mode);
    }

    [Fact]
    public void A_preview_left_unpaid_goes_when_the_window_closes_and_the_saved_wallpaper_comes_back()
    {
        var kept = Studio.Painting("바다");
        // Set before the window opens, because the window takes its starting choice from the save.
        game.Data.comBg.uid = kept.uid;
        var window = Open();
        Assert.Equal(kept.uid, window.uid);
        Assert.True(window.pic.Node.Active);
        var saved = Com.myBg.Sprite;

        window.SetPic(Studio.Painting("산"));
        // Shows that the preview did replace the saved picture; otherwise its return at the end
        // would prove nothing.
        Assert.NotSame(saved, Com.myBg.Sprite);
        Pay(yes: false);
        game.Tap("ChangeBgUI/Win/Close");
        game.WaitForNo<ChangeBgUI>();
        Assert.Equal(kept.uid, game.Data.comBg.uid);
        Assert.Equal(12, game.Data.cash);
        Assert.True(Com.myBg.Node.Active);
    }

    [Fact]
    public void The_default_costs_as_much_as_any_choice_and_without_the_money_nothing_changes()
    {
        var kept = Studio.Painting("바다");
        game.Data.comBg.uid = kept.uid;
        var window = Open();
        game.Tap("ChangeBgUI/Win/SetDefault");
        Assert.False(window.pic.Node.Active);
        Assert.False(window.setDefaultBtn.Active);
        Assert.False(Com.myBg.Node.Active);

        // One short of the price: the yes must lead to the notice, with the window still open and
        // the save as it was.
        game.Data.cash = ChangeBgUI.COST - 1;
        Pay();
        game.WaitFor<NotEnoughCashWin>();
        Assert.True(window.Node.Active);
        Assert.Equal(kept.uid, game.Data.comBg.uid);
        // The notice has to go before the window beneath it can be tapped again.
        game.Press(Key.Back);
        game.WaitForNo<NotEnoughCashWin>();

        // Cash equal to the price is enough and leaves 0.
        game.Data.cash = ChangeBgUI.COST;
        Pay();
        game.WaitForNo<ChangeBgUI>();
        Assert.Equal((0, ""), (game.Data.cash, game.Data.comBg.uid));
        Assert.False(Com.myBg.Node.Active);
    }

    [Fact]
    public void The_preview_button_lets_the_desktop_show_through_for_two_seconds()
    {
        var window = Open();
        game.Tap("ChangeBgUI/Win/Preview");
        game.Wait(1);
        // The window is looked at 1 s after the tap, in the middle of the pause, and again at 3.1
        // s, with time to spare for its return.
        Assert.Equal(0, window.Node.Alpha, 0.01);
        game.Wait(2.1);
        Assert.Equal(1, window.Node.Alpha, 0.01);
    }

    [Fact]
    public void The_screen_comes_on_through_a_grid_that_is_gone_after_twelve_passes_and_is_made_afresh_each_opening()
    {
        game.Tap("Table/desk");
        var grid = Com.contents.Child("ComGuchuck");
        game.WaitUntil(() => Com.contents.Active);
        Assert.Equal(120, grid.Children.Count);
        game.Step(13);
        Assert.All(grid.Children, cell => Assert.False(cell.Active));

        Com.contents.Active = false;
        game.Step();
        Com.contents.Active = true;
        game.Step();
        // Cells of the first opening may still hang in the grid, marked as doomed, and would push
        // the count past 120.
        Assert.Equal(120, grid.Children.Count(cell => !cell.IsDoomed));
    }
}
