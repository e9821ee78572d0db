/*
 * Tests the slot list and the tabs of a window on SampleShop, which records in Views the pairs of
 * tab and sub-tab it was asked to show. Taps go through TestGame, while refills and out-of-range
 * requests call the window directly. AssertMarked then compares the nodes on screen with the
 * expected pair, using Marked to find the one highlighted button in a row.
 */
namespace Nubi.Game.Tests;

public sealed class ListWindowTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_refill_replaces_the_slots_in_the_order_given_and_keeps_the_selection()
    {
        var shop = SampleShop.Open(cards: 3);
        var chosen = shop.list[1];
        game.Tap(chosen);

        // The item of the chosen slot is left out of this refill, yet the selection must remain
        // the same slot object.
        shop.Init([shop.list[2].GetInfo()!, shop.list[0].GetInfo()!]);
        game.Step();
        Assert.Equal([2, 0], shop.list.Select(slot => slot.GetInfo()!.GetId()));
        Assert.Equal(shop.list.Select(slot => slot.Node), shop.slot_target.Children);
        Assert.Same(chosen, shop.slectedSlot);

        shop.Init(new List<IItem>());
        game.Step();
        Assert.Empty(shop.slot_target.Children);
    }

    [Fact]
    public void Tapping_tabs_and_sub_tabs_shows_them_and_another_tab_starts_at_its_first()
    {
        var shop = SampleShop.Open(cards: 0);
        game.Sounds.Clear();
        game.Tap("Chip3");
        AssertMarked(shop, tab: 0, sub: 3);
        game.Tap("Tab2");
        game.Tap("Chip1");
        AssertMarked(shop, tab: 2, sub: 1);
        game.Tap("Tab1");
        game.Tap("Tab0");
        AssertMarked(shop, tab: 0, sub: 0);

        // Tab 0 was left on sub-tab 3 but comes back as (0, 0), so a sub-tab is not remembered
        // across tabs. Tab 1 is recorded with sub -1.
        Assert.Equal([(0, 3), (2, 0), (2, 1), (1, -1), (0, 0)], shop.Views);
        Assert.Equal(Enumerable.Repeat("Sounds/shop_click", 5), game.Sounds);
    }

    [Theory]
    [InlineData(2, 5, 2, 2)]
    [InlineData(9, 1, 2, 1)]
    [InlineData(-1, -1, 0, 0)]
    public void A_request_is_clamped_but_remembered_as_it_was_made(int tab, int sub, int shownTab, int shownSub)
    {
        var shop = SampleShop.Open(cards: 0);
        shop.OnClickTab(tab, sub);
        // Without arguments the call repeats the saved request. For (9, 1) both calls show (2, 1),
        // while the saved pair stays (9, 1).
        shop.OnClickTab();

        Assert.Equal([(shownTab, shownSub), (shownTab, shownSub)], shop.Views);
        Assert.Equal((tab, sub), (shop.savedTabIdx, shop.savedSubTabIdx));
        AssertMarked(shop, shownTab, shownSub);
    }

    private static void AssertMarked(TabUI window, int tab, int sub)
    {
        // Single fails if two groups are shown at once, and the next line ties the shown one to
        // the tab by its position.
        var group = Assert.Single(window.sub_tabs_container.Children, group => group.Active);
        Assert.Same(window.sub_tabs_container.Children[tab], group);
        Assert.Same(window.tab!.Children[tab], Marked(window.tab, window.tabStyle));
        Assert.Same(group.Children[sub], Marked(group, window.subTabStyle));
    }

    private static Node Marked(Node row, TabStyle style) =>
        Assert.Single(row.Children, button => button.Require<Image>().Sprite == style.Selected);
}
