/*
 * Checks that the game still starts when its save is damaged, in two ways. One test takes the text
 * of a rich record and spoils it in 300 numbered variants; the other writes well-formed saves
 * whose values are impossible, one kind per case. Both hand a SaveDamage to DamagedStart.Try,
 * which returns a result with a Fault, null when the start went well, and with Read, which tells
 * whether the damaged save itself was loaded.
 */
namespace Nubi.Game.Tests;

public sealed class SaveDamageTests
{
    [Fact]
    public void The_game_starts_on_the_newest_sound_record_whatever_was_done_to_the_save()
    {
        // ToArray makes the 300 starts happen once. Left as a lazy query, both asserts below would
        // run all of them again.
        var runs = Enumerable.Range(0, Count).Select(number => SaveDamage.Of(SaveSamples.RichText, number))
            .Select(damage => (damage, result: DamagedStart.Try(damage))).ToArray();

        // The failing runs are turned into text, so the message of a failed assert names the
        // damage along with its fault.
        Assert.Empty(runs.Where(run => run.result.Fault != null).Select(run => $"{run.damage}: {run.result.Fault}"));
        // Both ways are well tried: a save read as it is, holding odd values, and one that the backup replaces.
        Assert.InRange(runs.Count(run => run.result.Read), Count / 4, Count * 3 / 4);
    }

    /// <summary>
    /// Also sets the bounds of the range check: with 300 runs, between 75 and 225 must have read
    /// the damaged save itself. A change to the damage or to the reader that shifts this balance
    /// fails the test even when no start does.
    /// </summary>
    private const int Count = 300;

    // Values that read as a save, but that no play could have left.
    public static TheoryData<string, Action<GameData>> Impossible => new()
    {
        { "level past the table", save => save.lvIdx = int.MaxValue },
        { "negative level", save => save.lvIdx = -5 },
        { "negative experience", save => (save.exp, save.exp_total) = (-1e300, -1) },
        { "endless experience", save => (save.exp, save.exp_total) = (double.MaxValue, double.MaxValue) },
        { "money past counting", save => (save.gold, save.cash) = (double.MaxValue, int.MaxValue) },
        { "debts", save => (save.gold, save.cash) = (-1e300, int.MinValue) },
        { "no such cat", save => save.nubi.kind = int.MinValue },
        { "energy past its top", save => (save.nubi.enery, save.nubi.enery_max, save.nubi.idea, save.nubi.idea_max) = (int.MaxValue, -1, int.MinValue, 0) },
        { "furniture in no room", save => save.interiors[0].interiorTarget = (RoomName)99 },
        { "furniture far away", save => (save.interiors[0].pos, save.interiors[0].scale, save.interiors[0].order) = (new(float.MaxValue, float.MinValue), float.MaxValue, int.MinValue) },
        { "a skin on nothing", save => save.skins[0].target = (SkinTarget)(-3) },
        { "no such background", save => (save.comBg.type, save.comBg.uid, save.comBg.tiled_value) = (77, "nope", -1) },
        { "a quest that is not", save => save.quest = [new() { id = 99999, state = (QuestState)42, processList = [-1, int.MaxValue] }] },
        { "stacks below nothing", save => save.inventory[0].items[0].stackCnt = int.MinValue },
        { "no inventory pages", save => save.inventory = [] },
        { "ten inventory pages", save => save.inventory = [.. Enumerable.Range(0, 10).Select(_ => new InventoryData())] },
        { "unknown stickers", save => save.stickers = [new() { sid = "99999_a", pos = "1,2,3,0" }, new() { sid = "_", pos = "" }, new() { sid = "700_b", pos = "2147483648,1,1" }] },
        { "a skill past the list", save => save.skills = [.. Enumerable.Range(0, 9).Select(_ => new SkillData { level = int.MaxValue, state = (SkillState)9 })] },
        { "plants of no seed", save => save.plants[0] = new() { seed_id = -1, state = (PlantState)7, endTime = "x", result = [new() { info_id = -9 }] } },
        { "a cleaning past its level", save => (save.cleaning[0].lv, save.cleaning[0].hp, save.cleaning[0].state) = (int.MaxValue, -1, (CleanState)9) },
        { "times that are not times", save => (save.paperGacha.endTime, save.explore.endTime, save.hamGame.endTime, save.bamData.bestScoreToday_timestamp) = ("x", "-", "9999999999999999999999", "") },
        { "game states past the list", save => (save.paperGacha.state, save.explore.state, save.hamGame.state) = ((PaperGachaState)(-1), (ExploreState)99, (HamState)99) },
        { "a drawing of nothing", save => (save.continueDrawingUid, save.crData_list[0].pixelInfo) = ("1001a", []) },
        { "a frame of nothing", save => save.picFrames[0].uid_cr = "nope" },
        { "unknown events", save => save.events.AddRange([-1, 99999, int.MaxValue]) },
        { "unknown mails and gifts", save => (save.mails[0].id, save.giftLogs[0].giftid, save.giftLogs[0].amount) = (-1, int.MaxValue, int.MinValue) },
        { "achievements of nothing", save => save.achData = [new() { infoId = -1, cnt = int.MinValue, bit = -1, state = (AchState)9 }] },
    };

    /// <summary>
    /// A new case is one more entry in the table above: a label and an action that spoils the
    /// record.
    /// </summary>
    [Theory]
    [MemberData(nameof(Impossible))]
    public void A_save_with_impossible_values_still_starts(string what, Action<GameData> spoil)
    {
        // The rich sample is needed because many actions change the first element of a list, such
        // as interiors[0] or mails[0]. If the sample lost those entries, the action itself would
        // throw and the case would fail before any game started.
        var record = SaveSamples.Rich();
        spoil(record);
        // Written by the game's own writer, so the text is valid JSON and only the values are
        // wrong; what gets tested is the code that uses them, not the parser.
        var text = RecordJson.Write(new JsonWrapper { gameData = record });

        // The number 0 has no meaning for the outcome here, as the bytes are given directly. Read
        // is left unchecked: the case passes whether the game plays on with the odd values or
        // turns to another save, so long as there is no fault.
        Assert.Null(DamagedStart.Try(new SaveDamage(0, what, System.Text.Encoding.UTF8.GetBytes(text))).Fault);
    }
}
