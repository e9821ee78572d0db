/*
 * Checks the shipped achievement definitions against the code that uses them, and checks that the
 * catalogue reader rejects bad files. The content tests share one list, read once from the game's
 * assets, while the fault test writes a single YAML file to a temporary folder and reads that
 * instead. A new condition therefore needs either a definition or an entry in Unreported, or the
 * first test fails.
 */
namespace Nubi.Game.Tests;

public sealed class AchContentTests
{
    private static readonly List<AchInfo> Infos = AchCatalog.Read(TestApp.Assets.Files);
    private static readonly AchCondition[] Unreported = [AchCondition.TAKE_HELL_RATE_5, AchCondition.TAKE_HELL_RATE_1, AchCondition.SKETCH_SELL_MONEY];

    /// <summary>
    /// Enum.GetValues returns the values in ascending order, so the conditions found in the content
    /// are made distinct and sorted before the two sequences are compared.
    /// </summary>
    [Fact]
    public void Every_reported_condition_has_an_achievement_and_the_unreported_have_none() => Assert.Equal(
        Enum.GetValues<AchCondition>().Except(Unreported),
        Infos.Select(info => info.condition).Distinct().Order());

    [Fact]
    public void Finished_designs_are_counted_by_the_webtoon_kinds_and_only_by_them() => Assert.All(Infos, info =>
        Assert.Equal(info.condition == AchCondition.DRAW_WEBTOON, info is AchInfo_webtoon));

    [Fact]
    public void Every_achievement_has_its_text_and_rewards_that_exist()
    {
        using var game = TestGame.Start();
        var terms = TermTable.Of(TestApp.Assets);
        Assert.All(Infos, info =>
        {
            Assert.True(terms.TryGetValue(AchTerms.Desc(info.id).Key, out var texts), $"{info.id} has no text");
            Assert.DoesNotContain("?????", texts.Values);
            Assert.NotEmpty(info.rewards);
            // Reads as an implication: a reward of type ITEM must have found its item, while other
            // types pass without one.
            Assert.All(RewardInfo.Made(info.rewards), reward => Assert.True(reward.type != RewardType.ITEM || reward.item != null));
        });
    }

    /// <summary>
    /// The third row expects ":2:" because the rejected condition stands on the second line of its
    /// text. In the first row the id is 8 but the file is named 7.
    /// </summary>
    [Theory]
    [InlineData("7.yaml", "id: 8\ncondition: SKETCH_BUY\n", "must be named 8.yaml")]
    [InlineData("8.yaml", "id: 8\ncondition: SKETCH_BUY\ngoal: 3\n", "goal")]
    [InlineData("8.yaml", "id: 8\ncondition: SKETCH_SOLD\n", ":2:")]
    [InlineData("8.yaml", "id: 8\ncondition: SKETCH_BUY\nmaxCnt: 0\n", "at least 1")]
    [InlineData("8.yaml", "id: 8\ncondition: SKETCH_BUY\nrewards: [{ type: ITEM, amount: 2 }]\n", "names no item")]
    [InlineData("8.yaml", "--- !AchInfo_webtoonMax\nid: 8\n", "condition")]
    public void A_faulty_file_is_refused_by_name(string file, string text, string fault)
    {
        var folder = Directory.CreateTempSubdirectory("nubi-");
        try
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, AchCatalog.Folder));
            File.WriteAllText(Path.Combine(folder.FullName, AchCatalog.Folder, file), text);
            var error = Assert.Throws<ContentException>(() => AchCatalog.Read(new ContentFolder(folder.FullName)));
            Assert.Contains(fault, error.Message);
            Assert.Contains(file, error.Message);
        }
        finally
        {
            // Runs even when an assertion above throws, so a failing row leaves no folder behind.
            folder.Delete(recursive: true);
        }
    }
}
