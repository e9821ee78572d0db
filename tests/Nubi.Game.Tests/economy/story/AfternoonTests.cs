/*
 * Plays one long session in which each step earns or spends what later ones need: exploring fills
 * the idea store, skills and shop draw on the balances, and the sketch becomes a painting that is
 * paid for. The steps share one game and depend on their order. Each closes its windows and waits
 * for them to go, so that the next tap reaches the screen behind. Sums are exact while prices are
 * fixed; after the rewards of levels and box, the test asks only that neither balance falls below
 * zero.
 */
namespace Nubi.Game.Tests;

// A player's afternoon with the economy, by taps alone, from a save past the chapters that open its doors.
public sealed class AfternoonTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        // Story.At returns an action on the save. It runs first, so the values set below it stand.
        Story.At(QuestList.FREE_SKETCH + 1)(save);
        save.events.AddRange([EventList.OPEN_SHOP, EventList.OPEN_ACH, EventList.FIRST_EXPLORE_COOLTIME, EventList.GET_SKILL]);
        // 60 is short of the 100 a sketch takes, so sketching later depends on what the
        // exploration brings.
        save.nubi.idea = 60;
        save.gold = 5000;
        save.cash = 12;
    });

    public void Dispose() => game.Dispose();

    private Inventory Bag => game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN);

    [Fact]
    public void Explore_sketch_paint_be_paid_double_shop_skill_level_up_collect_open_a_box_and_buy_a_pack()
    {
        Explore();
        BuySkills();
        BuyInShop(803);
        BuyInShop(801);
        // The booster takes 10 of the 12 cash and the assistant is free; the two shop items take
        // 4500 of the 5000 gold, which leaves 500.
        Assert.Equal((12 - 10, 5000d - 1500 - 3000), (game.Data.cash, game.Data.gold));

        Sketch();
        var side = PaintWithBothSkills();
        var gold = game.Data.gold;
        Painting.BePaid(game);
        // The pay depends on which design was drawn, so it follows the board's width: a side of 50
        // counts x3, and doubled by the video that is 2 x 8720 x 3 = 52320.
        Assert.Equal(gold + (2 * 8720 * side switch { 30 => 2, 50 => 3, 80 => 4, _ => 1 }), game.Data.gold);

        CollectTheFirstDesignsAchievementAndLevelUp();
        OpenTheBox();
        BuyTheStarterPack();
        Assert.True(game.Data.iap.buy_starterPack);
        Assert.True(game.Data.gold >= 0 && game.Data.cash >= 0);
    }

    private void Explore()
    {
        game.Tap("Right/ExploreBtn");
        game.WaitFor<RoomSelectUI>();
        game.Wait(0.5);
        game.Tap("ExploreBtn/Container");
        var explore = game.WaitFor<ExploreUI>();
        // Moves the exploration along until its reward can be taken, however many stops it makes.
        game.Proceed(() => explore.rewardBoard.Active);
        game.Tap("RewardBoard/Take");
        game.WaitForNo<ExploreUI>();
        Assert.True(game.Data.nubi.idea >= 100);
        game.Tap("RoomSelectUI/Win/Close");
        game.WaitForNo<RoomSelectUI>();
        game.Wait(1);
    }

    private void BuySkills()
    {
        game.Tap("Table/desk");
        var com = game.Manager<UIManager>().comUI!;
        game.WaitUntil(() => com.contents.Active);
        game.Tap(com.skillIcon);
        game.WaitFor<SkillUI>();
        game.Wait(0.5);
        game.Tap("SkillUI/Win/ASSISTER/Btn/Buy");
        game.Wait(0.5);
        game.Tap("SkillUI/Win/BOOSTER/Btn/Buy");
        // The booster's purchase starts a dialogue, which has to be read to its end before the
        // window's Close is tapped.
        Assert.Equal("어, 이 녀석이 뛰쳐나갔다! 위를 봐라!", game.ReadOn()[^1]);
        game.Tap("SkillUI/Win/Close");
        game.WaitForNo<SkillUI>();
        game.Tap(com.quitIcon);
        game.WaitUntil(() => !com.Node.Active);
        Assert.Equal([1, 1], game.Data.skills.Select(skill => skill.level));
    }

    /// <summary>
    /// Needs the home screen in front and leaves it so. The bag is checked last, once both windows
    /// are gone.
    /// </summary>
    private void BuyInShop(int id)
    {
        game.OpenShop(tab: 1);
        game.Tap(game.SlotOf(id));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        var thanks = game.WaitFor<BuySuccessWin>();
        game.Tap(thanks.winFrame.Child("Close"));
        game.WaitForNo<BuySuccessWin>();
        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();
        Assert.True(Bag.HasItem(id));
    }

    private void Sketch()
    {
        game.Tap("IdeaBtn/Idea/FullState/Full");
        game.WaitFor<GetSketchWin>();
        game.Wait(0.5);
        game.Tap("GetSketchWin/Win/Buttons/GoColoring");
        game.WaitForScene(SceneNames.COLORING);
    }

    private int PaintWithBothSkills()
    {
        // An open board can still be under its loading picture, so both conditions must hold
        // before the first tap.
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board");
        var board = game.Shown<CRBoard>()!;
        game.Wait(1.2);
        game.Tap("Skills/AssistBtn");
        game.Tap("Skills/BoosterBtn");
        Assert.True(game.Manager<SkillManager>().GetSkill((int)SkillName.BOOSTER).IsActivated());
        // The booster's wide brush flags neighbours of other paints for a moment, so a second pass picks up what it left.
        for (var pass = 0; pass < 3 && board.leftCnt > 0; pass++)
        {
            // Loops over a copy, so the palette may change while its colours are being used up.
            foreach (var slot in board.menuPanel.colorPalette.list.ToList())
            {
                // A number below zero leaves a cell out; a colour with no cells left is skipped
                // without pressing its slot.
                var left = board.cells.All.Where(cell => cell.colorIdx == slot.idx && cell.sprite.number >= 0).ToList();
                if (left.Count == 0)
                    continue;

                // A long palette scrolls, as a player's finger would move it.
                slot.Node.GetAbove<ScrollView>()?.ScrollTo(slot.Node);
                // One step lets the scrolling take effect before the slot is pressed.
                game.Step();
                game.Press(slot);
                // The filter runs as the loop goes, not beforehand, so a cell that the booster or
                // the assistant has painted in the meantime is passed over.
                foreach (var cell in left.Where(cell => !cell.isColored))
                    PaintCell(board, cell);
            }

            // Lets the flags on wrongly coloured neighbours fade, so that the next pass can paint
            // those cells.
            game.Wait(1.5);
        }

        // Gathered for the failure message alone: position and colour of up to 20 cells that were
        // not painted.
        var stuck = board.cells.All.Where(cell => cell.sprite.number >= 0).Select(cell => $"{cell.x},{cell.y}:{cell.colorIdx}");
        Assert.True(board.leftCnt <= 0, $"{board.cells.width} wide, left {board.leftCnt}: {string.Join(" ", stuck.Take(20))}");
        game.Tap(board.menuPanel.complete_btn);
        Requests.ComeHome(game);
        return board.cells.width;
    }

    // A cell off the screen or under the display is brought into view first, as a drag of the view would.
    private void PaintCell(CRBoard board, Cell cell)
    {
        if (!IsInView(SampleBoard.CellOnScreen(board, cell.x, cell.y)))
        {
            // Cell positions are counted in cells, so they are scaled by the cell size to give the
            // camera its place.
            board.cam.SetCamera(new Vector2(cell.x, cell.y) * Cell.SIZE, 0);
            game.Step();
        }

        game.TapCell(board, cell);
    }

    /// <summary>
    /// The screen's edges do not count as inside. A point with nothing under it does count as in
    /// view, because null is not true; one covered by an interface node does not.
    /// </summary>
    private bool IsInView(Vector2 point) =>
        point.X is > 0 and < Screen.Width && point.Y is > 0 and < Screen.Height && game.App.Input.Touches.NodeAt(point)?.IsInterface != true;

    private void CollectTheFirstDesignsAchievementAndLevelUp()
    {
        game.Tap("Top/Menu/AchBtn/AchBtn");
        var window = game.WaitFor<AchUI>();
        game.Wait(0.5);
        var ready = window.list.OfType<AchSlotUI>().First(slot => slot.data.state == AchState.READY_TO_REWARD);
        game.Tap(ready.readyToRewardBtn);
        game.WaitFor<RewardWin>();
        game.Wait(0.5);
        game.Tap("Messages/RewardWin/Win/GetReward");
        game.WaitUntil(() => game.Data.lvIdx == 1, what: "the level to rise");

        // A level's coins are experience again, so the first levels follow one another.
        while (WithinSeconds(4, () => game.Shown<RewardWin>() != null))
        {
            game.Wait(0.5);
            game.Tap("Messages/RewardWin/Win/GetReward");
            game.WaitForNo<RewardWin>();
        }

        // How many rewards follow depends on the coins each level brings, so a range is checked
        // instead of one level.
        Assert.InRange(game.Data.lvIdx, 1, 3);
        game.Tap("Messages/AchUI/Win/Close");
        game.WaitForNo<AchUI>();
    }

    /// <summary>
    /// Running out of time is an answer here, not a failure, which lets the caller's loop end when
    /// no further reward comes. The condition is tried before the first pause and once more at the
    /// end, so even 0 seconds gives a true reading.
    /// </summary>
    private bool WithinSeconds(double seconds, Func<bool> condition)
    {
        for (var waited = 0.0; !condition() && waited < seconds; waited += 0.1)
            game.Wait(0.1);
        return condition();
    }

    private void OpenTheBox()
    {
        game.Tap("Top/Menu/BagBtn/BagBtn");
        var bag = game.WaitFor<InventoryUI>();
        // Empty slots give null and are passed over. Single also demands that the box bought
        // earlier fills exactly one slot.
        game.Tap(bag.list.Single(slot => slot.GetData()?.info_id == 801).Node);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/UseBtn");
        game.WaitFor<RandomBoxUI>();
        game.Tap("RandomBoxUI/Win/OpenBtn");
        game.WaitFor<RewardWin>();
        game.Wait(0.5);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        // Opening uses the box up, and the shop step put just one in the bag.
        Assert.False(Bag.HasItem(801));
    }

    private void BuyTheStarterPack()
    {
        game.Tap("Top/Money/CurrencyViewer/Coins");
        game.WaitFor<CashShopUI>();
        game.Wait(0.5);
        game.Tap("CashShopUI/Win/Tabs/Tab1");
        // Slot and detail window carry the same number, so they must be changed together. The OK
        // there only leads to the store's own sheet, where the purchase is confirmed.
        game.Tap("Slot6");
        game.Tap("PackDetail6/Win/OK");
        game.Tap("StoreSheet/Win/Buttons/Buy");
        game.WaitFor<RewardWin>();
        game.Wait(0.5);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
    }
}
