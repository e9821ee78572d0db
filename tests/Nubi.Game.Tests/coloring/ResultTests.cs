/*
 * Checks the window that presents a finished picture, both right after painting and when opened
 * from a finished record. SHOW_COMPLETE_CR plays the timed reveal and, for a first painting on a
 * canvas, asks for a name; SHOW opens the same window with a menu of buttons that depends on the
 * kind of picture. Studio prepares the records, and the confirm windows are answered by tapping
 * their nodes by path. The last test covers the separate tutorial window and its closing callback.
 */
namespace Nubi.Game.Tests;

public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Ids from 3000 up are put among the special designs by Studio.Catalogue.
    /// </summary>
    private const int Special = 3900;

    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finished_design_fades_in_and_a_touch_goes_home_where_the_reward_step_follows()
    {
        Studio.Catalogue(Special, title: "시험 하트");
        var record = Studio.Finish(Studio.Own(Special));
        game.Go(SceneNames.COLORING);
        // Cleared so that the first sound recorded afterwards is the one the result window plays.
        game.Sounds.Clear();
        CRResultWin.SHOW_COMPLETE_CR(record);
        var result = game.WaitFor<CRResultWin>();

        Assert.Null(game.Shown<ConfirmWin>());
        Assert.Equal("Sounds/get_reward", game.Sounds[0]);
        Assert.Equal("시험 하트", result.title.Text);
        // The checks follow the reveal in steps: at 0.45 s the picture is partly faded in, at 0.55
        // s the title is full, at 1.05 s the description is, and by 2.05 s the touch message is
        // on.
        game.Wait(0.45);
        Assert.Equal((0, 0), (result.title.Alpha, result.desc.Alpha));
        Assert.InRange(result.pic.Alpha, 0.1f, 0.9f);
        game.Wait(0.1);
        Assert.Equal((1, 0), (result.title.Alpha, result.desc.Alpha));
        game.Wait(0.5);
        Assert.Equal(1, result.desc.Alpha);
        Assert.False(result.touchMsg.Active);
        game.Wait(1);
        Assert.True(result.touchMsg.Active);
        Assert.Equal(1, result.pic.Alpha);

        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);
        game.WaitFor<CREvaluateIcon>();
        Assert.Contains("downloadCR", game.Logs);
    }

    /// <summary>
    /// Declining the question must leave the default title and description in place, so the second
    /// case expects exactly those constants.
    /// </summary>
    [Theory]
    [InlineData(true, "낮잠 자는 고양이", "햇볕이 좋아서")]
    [InlineData(false, CustomData.Default_title, CustomData.Default_desc)]
    public void A_first_painting_on_a_canvas_is_named_or_keeps_the_default_names(bool yes, string name, string words)
    {
        var painting = Studio.Painting(CustomData.Default_title);
        CRResultWin.SHOW_COMPLETE_CR(Studio.Finish(painting));
        var result = game.WaitFor<CRResultWin>();

        Assert.Equal(CRResultWin.NamingQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap(yes ? "ConfirmWin/Win/Buttons/Yes" : "ConfirmWin/Win/Buttons/Close");
        if (yes)
        {
            game.ReadLine();
            game.Answer(name);
            game.ReadLine();
            game.Answer(words);
        }

        game.WaitUntil(() => result.touchMsg.Active);
        var picture = Assert.IsType<CustomData>(painting.info);
        Assert.Equal((name, words), (result.title.Text, result.desc.Text));
        Assert.Equal((name, words), (picture.title, picture.desc));
        // The name also goes into the dialogue answers, even when the player declined and the
        // default was kept.
        Assert.Equal(name, DialogueManager.Instance.answers["csName"]);
    }

    [Theory]
    [InlineData("catalogue", "")]
    [InlineData("painting", "Delete DescModify PicModify")]
    [InlineData("bought", "Delete Info Gift")]
    public void The_gallery_menu_offers_what_suits_the_kind_of_picture(string kind, string buttons)
    {
        var item = kind switch
        {
            "catalogue" => Studio.Own(Studio.Catalogue(Special).id, CRState.DONE),
            "painting" => Studio.Painting("내 그림"),
            _ => Studio.Bought("산 그림"),
        };
        CRResultWin.SHOW(CRManager.Instance.GetData(item));
        var menu = game.WaitFor<CRResultWin>().modify;
        game.Step();

        Assert.True(menu.closeBtn.Node.IsShown);
        // The shown buttons are joined in tree order. A catalogue picture gives an empty string
        // although its close button is visible, because that button lies outside this parent.
        Assert.Equal(buttons, string.Join(' ', menu.deleteBtn.Node.Parent!.Children.Where(button => button.IsShown).Select(button => button.Name)));
        game.Tap(menu.closeBtn);
        game.WaitForNo<CRResultWin>();
    }

    [Fact]
    public void A_repaint_opens_the_board_on_the_picture_with_its_cells_kept()
    {
        var painting = Studio.Painting("다시 칠할 그림");
        // Copied before the repaint, so the later comparison is against the old values and not
        // against the list the board works on.
        var cells = CRManager.Instance.GetData(painting).pixelInfo.ToList();
        CRResultWin.SHOW(CRManager.Instance.GetData(painting));
        game.Tap(game.WaitFor<CRResultWin>().modify.picModifyBtn);
        Assert.Equal(CRResultModify.RepaintQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");

        game.WaitForScene(SceneNames.COLORING);
        Assert.Same(painting, CRManager.Instance.currentCRData?.data);
        Assert.Equal(cells, CRManager.Instance.currentCRData!.pixelInfo);
    }

    [Fact]
    public void A_delete_that_fails_says_so_and_leaves_the_window_and_the_records()
    {
        var painting = Studio.Painting("사라진 그림");
        CRResultWin.SHOW(CRManager.Instance.GetData(painting));
        var result = game.WaitFor<CRResultWin>();
        // Taking the item out of the inventory behind the window's back makes the delete fail. Its
        // entry in custom_list is still there, and the failed delete must not touch it.
        Studio.Coloring.Remove(painting);

        game.Tap(result.modify.deleteBtn);
        Assert.Equal(CRResultModify.DeleteQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");

        Assert.Equal(CRResultModify.DeleteFailed, game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Single(game.Data.custom_list);
        // With nothing deleted, the flag that asks for the list to be reloaded must stay off.
        Assert.False(result.modify.reloadList);
        Assert.Same(result, game.Shown<CRResultWin>());
    }

    [Fact]
    public void A_tutorial_window_runs_its_callback_as_it_closes_and_needs_none()
    {
        var closed = 0;
        ColoringTutorialWin.SHOW(() => closed++);
        game.Tap("ColoringTutorialWin/Win/OK");
        game.WaitForNo<ColoringTutorialWin>();
        Assert.Equal(1, closed);

        // The callback is optional, so closing with null must go through without an error.
        ColoringTutorialWin.SHOW(null);
        game.Tap("ColoringTutorialWin/Win/Close");
        game.WaitForNo<ColoringTutorialWin>();
    }
}
