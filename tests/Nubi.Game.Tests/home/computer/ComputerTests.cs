/*
 * Goes through the home's computer by touch: the desk opens the desktop, ComUI, and its icons lead
 * on to the design list, the gallery, the skills and the code window. Most tests begin with Open,
 * which returns once the desktop's contents are active, because icons cannot be tapped before
 * that. What the icons and badges show depends on the events, paintings and designs in the save,
 * so these are set up before the step that should reveal them.
 */
namespace Nubi.Game.Tests;

public sealed class ComputerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through the static UIManager at each use, so it follows the game that the current test
    /// has started.
    /// </summary>
    private static ComUI Com => UIManager.Instance.comUI!;

    private void Open()
    {
        game.Tap("Table/desk");
        game.WaitUntil(() => Com.contents.Active);
    }

    [Fact]
    public void The_desk_opens_the_desktop_behind_the_iris_and_the_quit_button_closes_it_once()
    {
        Open();
        Assert.False(Com.skillIcon.Active);
        Assert.False(Com.codeIcon.Active);
        Assert.False(Com.mailAlert.Active);

        // The point is taken once and clicked twice, so the second click lands 0.15 s into the
        // closing. A closing begun twice could leave the click block or the iris on, which the
        // checks below would show.
        var quit = game.Reach(Com.quitIcon);
        game.Click(quit);
        game.Wait(0.15);
        game.Click(quit);
        game.WaitUntil(() => !Com.Node.Active);
        Assert.False(Com.contents.Active);
        Assert.False(Com.doNotClick);
        Assert.False(SceneController.Instance.round.Node.Active);

        EventManager.Instance.DoneEvt(EventList.GET_SKILL);
        Open();
        Assert.True(Com.skillIcon.Active);
        game.Tap(Com.skillIcon);
        game.WaitFor<SkillUI>();
    }

    [Theory]
    [InlineData("Draw", typeof(CRSelectUI))]
    [InlineData("MyWorks", typeof(CS_Gallery))]
    public void An_icon_opens_its_window_over_the_desktop(string icon, Type window)
    {
        Open();
        game.Tap($"Contents/Icons/{icon}");
        // The exact type is compared, so a window of a derived type would not count.
        game.WaitUntil(() => game.App.Root.GetAllBelow<UI>().Any(shown => shown.GetType() == window));
    }

    [Fact]
    public void The_gallery_reopens_on_the_tab_last_shown_with_the_pages_it_built()
    {
        Studio.Painting("첫 그림");
        Open();
        game.Tap("Contents/Icons/MyWorks");
        game.WaitUntil(() => Com.gallery.Node.Active);
        game.Tap("CS_Gallery/Win/Tabs/Tab1");
        // Kept to be compared by reference after reopening: an equal but newly built page would
        // fail Assert.Same.
        var page = Com.gallery.contents_list[CS_Gallery.TAB_CUSTOM].Children.Single();
        game.Tap("CS_Gallery/Win/Close");
        game.WaitUntil(() => !Com.gallery.Node.Active);

        game.Tap("Contents/Icons/MyWorks");
        game.WaitUntil(() => Com.gallery.Node.Active);
        Assert.Equal(CS_Gallery.TAB_CUSTOM, Com.gallery.selectedPage);
        Assert.True(Com.gallery.gallery[CS_Gallery.TAB_CUSTOM].Active);
        Assert.False(Com.gallery.gallery[CS_Gallery.TAB_NORMAL].Active);
        Assert.Same(page, Com.gallery.contents_list[CS_Gallery.TAB_CUSTOM].Children.Single());
        Assert.Single(game.App.Root.GetAllBelow<CS_Gallery>());
    }

    [Fact]
    public void The_unmarked_logo_shows_the_code_icon_after_a_run_of_taps()
    {
        Open();
        // HIDDEN_TAPS taps are not yet enough; the icon comes with the one after them.
        for (var tap = 0; tap < ComUI.HIDDEN_TAPS; tap++)
            game.Tap("Taskbar/HiddenBtn");
        Assert.False(Com.codeIcon.Active);
        game.Tap("Taskbar/HiddenBtn");
        Assert.True(Com.codeIcon.Active);
        game.Tap("Contents/Icons/Code");
        game.WaitFor<CodeInputWin>();
    }

    [Fact]
    public void A_new_design_lights_the_desk_and_the_draw_icon_until_the_list_has_shown_it()
    {
        var alert = game.Find("Table/desk").Parent!.Child("Badge");
        Assert.False(alert.Active);
        Studio.Own(1001);
        // The marks do not follow the save at once, so here and below they get 0.6 s to catch up.
        game.Wait(0.6);
        Assert.True(alert.Active);

        Open();
        game.Wait(0.6);
        Assert.True(Com.new_mark.Active);
        game.Tap("Contents/Icons/Draw");
        game.WaitFor<CRSelectUI>();
        game.Wait(0.6);
        Assert.False(Com.new_mark.Active);
        Assert.False(alert.Active);
    }

    [Fact]
    public void The_sold_picture_window_leads_straight_to_the_design_list_or_the_last_page_of_the_gallery()
    {
        Studio.Painting("첫 그림");
        AfterCRResultWin.SHOW(12000, EvaluateType.CUSTOM);
        game.Tap("AfterCRResultWin/Win/Buttons/GoMyWorks");
        var gallery = game.WaitFor<CS_Gallery>();
        // The desk was not tapped in this test, so the button itself must have brought up the
        // desktop, with no iris left over it.
        Assert.True(Com.Node.Active && Com.contents.Active);
        Assert.False(SceneController.Instance.round.Node.Active);
        Assert.Equal(CS_Gallery.TAB_CUSTOM, gallery.selectedPage);
        Assert.Equal(gallery.scroller!.GetLastPageIdx(), gallery.scroller.currentPage);

        gallery.OnClickClose_Immediately();
        AfterCRResultWin.SHOW(12000, EvaluateType.DOWNLOAD);
        game.Tap("AfterCRResultWin/Win/Buttons/ContinueDraw");
        game.WaitFor<CRSelectUI>();
    }

    [Fact]
    public void Before_the_devil_has_come_the_skills_pop_up_stays_away()
    {
        Open();
        // Two seconds give the pop-up time to appear, so that its absence means something.
        game.Wait(2);
        Assert.False(Com.contents.Child("SkillAd").Require<SkillAd_ui>().container.Active);
    }
}
