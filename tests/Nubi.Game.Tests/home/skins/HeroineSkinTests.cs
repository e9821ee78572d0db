/*
 * Checks how skin records, the heroine's figure and the owned items stay in step. The tests equip
 * through SkinData and then read the result from the scene, where each worn skin is a child of the
 * figure named by its item number. Equipping away from home changes only the record, and the
 * figure is dressed from the records at the next arrival in the main scene. The last test compares
 * the whole skin catalogue with the expected numbers and targets.
 */
namespace Nubi.Game.Tests;

public sealed class HeroineSkinTests
{
    private const int ChickHat = 300, CatEars = 303, FrogHood = 306, RobotRibbon = 400;

    private static Node Figure(TestGame game) => game.Find("World/Main/Nubi/Figure");

    /// <summary>
    /// Reads the worn skins from the scene rather than from the records. Children whose names are
    /// not whole numbers are other parts of the figure, and doomed ones are already on their way
    /// out, so both are left out. The order is that of the children.
    /// </summary>
    private static string[] Worn(TestGame game) =>
        [.. Figure(game).Children.Where(child => !child.IsDoomed && int.TryParse(child.Name, out _)).Select(child => child.Name)];

    /// <summary>
    /// Finds the owned item first and asks the manager for its record; First throws if the number
    /// is not in the bag, so a test must own what it looks up.
    /// </summary>
    private static SkinData Record(TestGame game, int id) =>
        game.Manager<SkinManager>().GetData(game.Bag().GetDatas().First(item => item.info_id == id));

    private static Action<GameData> Owning(params int[] ids) => save =>
    {
        // Indexing an empty inventory list would throw, so a save without one gets its first entry
        // here.
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.AddRange(ids.Select(id => Goods.Owned(id)));
    };

    [Fact]
    public void She_wears_two_skins_at_once_and_taking_one_off_leaves_the_other()
    {
        using var game = TestGame.AtHome(Owning(ChickHat, CatEars, RobotRibbon));
        var skins = game.Manager<SkinManager>();
        Assert.Same(game.Find("World/Main/Nubi").Require<NubiObj>(), skins.nubi);
        var (hat, ears, ribbon) = (Record(game, ChickHat), Record(game, CatEars), Record(game, RobotRibbon));
        Assert.True(skins.CanEquip(hat));
        Assert.False(skins.CanEquip(ribbon));

        hat.Equip();
        ears.Equip();
        // The hat is equipped a second time and the ribbon has another target, yet the figure must
        // show 300 just once and no 400.
        hat.Equip();
        ribbon.Equip();
        Assert.Equal(["300", "303"], Worn(game));

        hat.UnEquip();
        game.Step();
        Assert.Equal(["303"], Worn(game));
        Assert.Equal((false, true), (hat.equipped, ears.equipped));

        // The hat is already off: this call has to log an error and leave the ears alone.
        hat.UnEquip();
        Assert.Contains(game.Device.Errors, line => line.Contains("no such Skin!"));
        Assert.Equal(["303"], Worn(game));
    }

    [Fact]
    public void A_skin_put_on_away_from_home_shows_at_the_next_arrival_and_one_no_longer_owned_is_skipped()
    {
        using var game = TestGame.AtHome(save =>
        {
            Owning(FrogHood, RobotRibbon)(save);
            // No owned item carries this uid, so the equipped record has nothing to dress her with
            // and must not stop the home from loading.
            save.skins.Add(new SkinData(SkinTarget.NUBI, "sold-long-ago") { equipped = true });
        });
        Assert.Empty(Worn(game));

        game.Go(SceneNames.COLORING);
        var skins = game.Manager<SkinManager>();
        var hood = Record(game, FrogHood);
        // CanEquip is false in this scene because she is not there to wear it, but Equip still
        // marks the record, which is what the return home relies on.
        Assert.False(skins.CanEquip(hood));
        hood.Equip();
        Record(game, RobotRibbon).Equip();
        Assert.True(hood.equipped);

        game.Go(SceneNames.MAIN);
        Assert.Equal(["306"], Worn(game));

        // Only she counts as the heroine, not a copy of her that the furniture editor carries.
        var copy = game.Manager<RoomsManager>().currentRoom!.obj_target.Add(new InteriorDragger().On("Proxy")).Node
            .Add(NubiTemplates.Heroine());
        game.Step();
        Assert.True(copy.IsShown);
        Assert.Same(game.Find("World/Main/Nubi").Require<NubiObj>(), game.Manager<SkinManager>().nubi);
    }

    [Fact]
    public void Every_skin_puts_on_something_and_the_developers_code_hands_over_all_of_hers()
    {
        using var game = TestGame.AtHome(save => save.debugMode = true);
        var skins = game.Manager<ItemManager>().normal.OfType<SkinInfo>().ToList();
        Assert.All(skins, skin => Assert.NotNull(SkinParts.Create(skin)));
        Assert.Equal([300, 301, 302, 303, 304, 305, 306, 400, 401, 402, .. Enumerable.Range(500, 12)], skins.Select(skin => skin.id).Order());
        // The arms are tried from the top, so 500 and up is taken before the test for 400; what is
        // left, the 300s, belongs to the heroine.
        Assert.All(skins, skin => Assert.Equal(
            skin.id switch { >= 500 => SkinTarget.MARKET, >= 400 => SkinTarget.CLEANING_MACHINE, _ => SkinTarget.NUBI }, skin.target));

        var window = CodeInputWin.SHOW();
        game.Tap(window.inputField);
        game.Type("nubi");
        game.Tap("Messages/CodeInputWin/Win/OK");
        game.WaitForNo<CodeInputWin>();
        // The bag must hold exactly these seven, so the code may hand over neither the 400s nor
        // the 500s.
        Assert.Equal([300, 301, 302, 303, 304, 305, 306], game.Bag().GetDatas().Select(item => item.info_id).Order());
    }
}
