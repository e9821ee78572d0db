/*
 * Checks the item catalogue against the term table, the furniture templates, the prize lists and
 * the space on cards and gallery slots. The designs come straight from the asset files through
 * Catalogue, while the furniture, prices and goods on sale come from the ItemManager of a started
 * game. HasText answers for a text in one language out of Terms.
 */
namespace Nubi.Game.Tests;

public sealed class ItemContentTests
{
    /// <summary>
    /// Being lazy, a catalogue that cannot be read fails the tests that use it. Thrown from a
    /// static initialiser, the same fault would fail the whole class.
    /// </summary>
    private static readonly Lazy<ItemShelves> Shelves = new(() => ItemCatalog.Read(TestApp.Assets.Files));
    private static readonly IReadOnlyDictionary<string, Dictionary<string, string>> Terms = TermTable.Of(TestApp.Assets);

    private static ItemShelves Catalogue => Shelves.Value;

    private static IEnumerable<CRInfo> Designs =>
        [.. Catalogue.webtoonCR, .. Catalogue.devilCR, .. Catalogue.specialCR, .. Catalogue.customCR];

    /// <summary>
    /// The check is that Read does not throw; it reads the files anew instead of taking the value
    /// kept in Shelves.
    /// </summary>
    [Fact]
    public void The_catalogue_reads_without_a_fault() => Assert.NotNull(ItemCatalog.Read(TestApp.Assets.Files));

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_design_has_its_name_and_description(string language) => Assert.All(Designs, design =>
    {
        Assert.True(HasText(ItemTerms.Name(design.id), language), $"{design.id} has no name");
        Assert.True(HasText(ItemTerms.Desc(design.id), language), $"{design.id} has no description");
    });

    /// <summary>
    /// Webtoon ids count up from 1000, so design 1012 must carry the text "12" in both languages. A
    /// missing term or language yields null, which fails the comparison.
    /// </summary>
    [Fact]
    public void Every_webtoon_design_is_its_episode_numbered_by_its_id() => Assert.All(Catalogue.webtoonCR, design =>
        Assert.Equal(
            [$"{design.id - 1000}", $"{design.id - 1000}"],
            new[] { "ko", "en" }.Select(language =>
                Terms.GetValueOrDefault(ItemTerms.WebtoonNum(design.id).Key)?.GetValueOrDefault(language))));

    [Fact]
    public void Every_piece_of_furniture_builds_what_it_places()
    {
        using var game = TestGame.Start();
        Assert.All(game.Manager<ItemManager>().normal.OfType<InteriorInfo>(), info =>
        {
            var placed = FurnitureTemplates.Create(info);
            // Fixed items only have to build without an exception; the others also need the two
            // components.
            if (!info.IsFixedItem())
                Assert.True(placed.GetBelow<InteriorObj>() != null && placed.GetBelow<Selectable>() != null, $"{info.id} cannot be touched");
        });
    }

    [Fact]
    public void Every_price_reads()
    {
        using var game = TestGame.Start();
        // An item without a price term passes whatever its price is, and zero is allowed here.
        // Goods on sale face the stricter test below, which wants a term and more than zero.
        Assert.All(game.Manager<ItemManager>().normal.Concat(game.Manager<ItemManager>().events), item =>
            Assert.True(!Terms.ContainsKey(ItemTerms.Price(item.id).Key) || item.price >= 0, $"{item.id} has a broken price"));
        Assert.Empty(game.Device.Errors);
    }

    [Fact]
    public void Every_item_on_sale_has_a_name_a_description_and_a_price()
    {
        using var game = TestGame.Start();
        var catalogue = game.Manager<ItemManager>();
        var onSale = catalogue.normal.Concat(catalogue.customCR).Where(item => !item.isNotForSale).ToList();
        Assert.NotEmpty(onSale);
        Assert.All(onSale, item =>
        {
            foreach (var language in new[] { "ko", "en" })
            {
                Assert.True(HasText(ItemTerms.Name(item.id), language), $"{item.id} has no name");
                Assert.True(HasText(ItemTerms.Desc(item.id), language), $"{item.id} has no description");
            }

            Assert.True(Terms.ContainsKey(ItemTerms.Price(item.id).Key), $"{item.id} has no price");
            Assert.True(item.price > 0, $"{item.id} has a broken price");
        });
        Assert.Empty(game.Device.Errors);
    }

    [Fact]
    public void Every_prize_list_that_the_game_names_is_in_the_file()
    {
        using var game = TestGame.Start();
        // The search finds only names written as literals in the call itself. A name that reaches
        // RewardLists.Get through a variable has to be added to this list by hand.
        string[] named = [.. Sources.ArgumentsOf(@"RewardLists\.Get"), "shopTutorial", "levelUp", "starterPack", "mulmiPack"];
        Assert.Empty(named.Except(RewardLists.All().Keys));
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_name_fits_its_card_and_every_design_its_gallery_slot(string language)
    {
        using var game = TestGame.AtHome();
        game.App.Localization.Language = language;
        var items = game.Manager<ItemManager>();
        // One card is shown each item in turn. It joins the interface first, because overflow is
        // asked of the game and not of the card.
        var card = new Card("Card");
        game.AddToInterface(card.Node);
        Assert.All(items.normal.Concat(items.events).Concat(Designs), item =>
        {
            card.Show(item);
            Assert.True(game.Overflows() is [], $"{item.GetName()} does not fit its card");
        });

        var gallery = CS_Gallery.SHOW();
        game.Wait(0.5);
        // The first slot serves for all designs: its title is switched on by hand and then given
        // one name after another.
        var slot = gallery.Node.GetAllBelow<CS_GalleryPageSlot>().First();
        slot.title.Node.Active = true;
        Assert.All(Designs, design =>
        {
            slot.title.Text = design.GetName();
            Assert.True(game.Overflows() is [], $"{slot.title.Text} does not fit its gallery slot");
        });
    }

    /// <summary>
    /// A missing key, a missing language and a blank text all count as no text.
    /// </summary>
    private static bool HasText(Term term, string language) =>
        !string.IsNullOrWhiteSpace(Terms.GetValueOrDefault(term.Key)?.GetValueOrDefault(language));
}
