namespace Nubi.Game.Tests;

public sealed class ItemContentTests
{
    private static readonly Lazy<ItemShelves> Shelves = new(() => ItemCatalog.Read(TestApp.Assets.Files));
    private static readonly IReadOnlyDictionary<string, Dictionary<string, string>> Terms = TermTable.Of(TestApp.Assets);

    private static ItemShelves Catalogue => Shelves.Value;

    private static IEnumerable<CRInfo> Designs =>
        [.. Catalogue.webtoonCR, .. Catalogue.devilCR, .. Catalogue.specialCR, .. Catalogue.customCR];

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

    [Fact]
    public void Every_webtoon_design_is_its_episode_numbered_by_its_id() => Assert.All(Catalogue.webtoonCR, design =>
        Assert.Equal(
            [$"{design.id - 1000}", $"{design.id - 1000}"],
            new[] { "ko", "en" }.Select(language =>
                Terms.GetValueOrDefault(ItemTerms.WebtoonNum(design.id).Key)?.GetValueOrDefault(language))));

    [Fact]
    public void Every_price_reads()
    {
        using var game = TestGame.Start();
        Assert.All(game.Manager<ItemManager>().normal.Concat(game.Manager<ItemManager>().events), item =>
            Assert.True(!Terms.ContainsKey(ItemTerms.Price(item.id).Key) || item.price >= 0, $"{item.id} has a broken price"));
        Assert.Empty(game.Device.Errors);
    }

    private static bool HasText(Term term, string language) =>
        !string.IsNullOrWhiteSpace(Terms.GetValueOrDefault(term.Key)?.GetValueOrDefault(language));
}
