/*
 * Checks the quests that QuestCatalog.Create builds from the assets: their ids, their texts in
 * both languages and the room for those texts on screen. Quests refer to texts by the numbers in
 * descIdx, so the text tests run over the distinct numbers.
 */
namespace Nubi.Game.Tests;

public sealed class QuestContentTests
{
    private static readonly List<QuestInfo> Quests = QuestCatalog.Create(TestApp.Assets);

    private static IEnumerable<int> TextNumbers => Quests.SelectMany(quest => quest.descIdx).Distinct();

    /// <summary>
    /// The ids must run from 0 to ENDING in list order without a gap; Range takes a count, hence
    /// the + 1.
    /// </summary>
    [Fact]
    public void The_definitions_cover_the_story_in_order() =>
        Assert.Equal(Enumerable.Range(0, QuestList.ENDING + 1), Quests.Select(quest => quest.id));

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_quest_has_its_names_and_descriptions(string language)
    {
        var terms = TermTable.Of(TestApp.Assets);
        // A quest without numbers adds nothing to TextNumbers and would slip through the next
        // check.
        Assert.All(Quests, quest => Assert.NotEmpty(quest.descIdx));
        Assert.All(TextNumbers.SelectMany(number => new[] { QuestTerms.Name(number).Key, QuestTerms.Desc(number).Key }), key =>
            Assert.False(string.IsNullOrWhiteSpace(terms.GetValueOrDefault(key)?.GetValueOrDefault(language))));
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void Every_name_fits_the_header_and_every_description_its_window(string language)
    {
        using var game = TestGame.AtHome(Story.At(QuestList.ROOM));
        game.App.Localization.Language = language;
        QuestDescWin.SHOW();
        var (header, window) = (game.WaitFor<QuestHeaderUI>(), game.WaitFor<QuestDescWin>());
        Assert.All(TextNumbers, number =>
        {
            // The name is measured together with a counter of two-digit numbers, which takes room
            // in the header as well.
            header.msg.Text = $"{QuestTerms.Name(number)}(10/10)";
            window.msg_tx.Text = QuestTerms.Desc(number);
            Assert.Empty(game.Overflows());
        });
    }
}
