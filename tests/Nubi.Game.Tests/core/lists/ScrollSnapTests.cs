/*
 * Tests a pager that turns one page at a time, by arrow or by drag, on four pages built by hand.
 * The constructor fills the pager, adds it to the game and clears the sounds, so that a test
 * starts at rest on page 0. Tests then move it and call AssertRestsOn, which lets the paging time
 * pass before it compares position, bullet and arrows.
 */
namespace Nubi.Game.Tests;

public sealed class ScrollSnapTests : IDisposable
{
    private const float PageWidth = 600;

    private readonly TestGame game = TestGame.Start();
    private readonly HorizontalScrollSnap snap;

    public ScrollSnapTests()
    {
        var pager = Lists.Pager("Pager", PageWidth, 300, out snap);
        Fill(pages: 4);
        Messages.instance.Node.Add(pager);
        game.Step();
        game.Sounds.Clear();
    }

    private Node Content => snap.Node.Require<ScrollView>().Content;

    /// <summary>
    /// Fill hides every Container, so one that is active has been switched on since; its page
    /// counts as loaded.
    /// </summary>
    private IEnumerable<int> Loaded =>
        Content.Children.Index().Where(page => page.Item.Child("Container").Active).Select(page => page.Index);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_arrows_turn_pages_and_keep_only_the_neighbours_loaded()
    {
        AssertRestsOn(0);
        Assert.Equal([0, 1], Loaded);

        for (var turn = 0; turn < 3; turn++)
            game.Tap("Pager/Next");
        // Three turns from page 0 reach the last of four pages, which has a neighbour on one side
        // only.
        AssertRestsOn(3);
        Assert.Equal([2, 3], Loaded);

        game.Tap("Pager/Prev");
        game.Tap("Pager/Prev");
        AssertRestsOn(1);
        Assert.Equal([0, 1, 2], Loaded);
        Assert.Equal(["Sounds/click", "Sounds/click", "Sounds/click", "Sounds/cancel", "Sounds/cancel"], game.Sounds);
    }

    /// <summary>
    /// A negative drag leads to the next page. 30 units are a twentieth of the page width and still
    /// turn a page, while 200 units past an end turn none.
    /// </summary>
    [Theory]
    [InlineData(0, -30, 1, 1)]
    [InlineData(2, 30, 1, 1)]
    [InlineData(0, 200, 0, 0)]
    [InlineData(3, -200, 3, 0)]
    public void Any_drag_turns_one_page_and_past_an_end_it_springs_back_in_silence(int from, float drag, int to, int sounds)
    {
        snap.GoScreen(from);
        AssertRestsOn(from);
        game.Drag(Vector2.Zero, new Vector2(drag, 0));
        AssertRestsOn(to);
        Assert.Equal(sounds, game.Sounds.Count);
    }

    [Theory]
    [InlineData(6, 3)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void Rebuilt_pages_stay_on_the_same_page_or_the_last_that_is_left(int pages, int expected)
    {
        snap.GoScreen(3);
        // The page nodes are replaced first, since Init is only told their number. From page 3,
        // six pages leave it on 3 and two pages move it to 1.
        Fill(pages);
        snap.Init(pages);
        AssertRestsOn(expected);
    }

    [Fact]
    public void Without_pages_there_are_no_arrows_and_a_drag_is_harmless()
    {
        Fill(pages: 0);
        snap.Init(-1);
        game.Drag(Vector2.Zero, new Vector2(-100, 0));
        Assert.Equal((0, false, false), (snap.currentPage, snap.PrevButton!.Node.Active, snap.NextButton!.Node.Active));
    }

    private void Fill(int pages)
    {
        // Pages and bullets are rebuilt in equal numbers because AssertRestsOn looks both up by
        // the same index.
        Content.DestroyChildren();
        snap.Pagination!.DestroyChildren();
        for (var page = 0; page < pages; page++)
        {
            Content.Add(new Node("Page").Sized(PageWidth, 300).With(new Node("Container").Hidden()));
            snap.Pagination.Add(Lists.Bullet());
        }
    }

    private void AssertRestsOn(int page)
    {
        game.Wait(HorizontalScrollSnap.PAGING_DURATION);
        Assert.Equal(page, snap.currentPage);
        // The resting page lies at world X 0, within 0.01 to allow for float rounding.
        Assert.Equal(0, Content.Children[page].WorldPosition.X, 0.01f);
        Assert.Same(snap.Pagination!.Children[page], Assert.Single(snap.Pagination.Children, dot => dot.Require<Toggle>().Value));
        Assert.Equal((page > 0, page < Content.Children.Count - 1), (snap.PrevButton!.Node.Active, snap.NextButton!.Node.Active));
    }
}
