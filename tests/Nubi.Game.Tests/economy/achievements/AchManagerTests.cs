/*
 * Checks how reported events move achievement records and how records are created when a game
 * starts. Tests replace the definitions and records through Only, send events to
 * AchManager.Instance, and read the same AchData object afterwards. Definitions and records are
 * linked by id: AchInfo holds the goal and AchData the progress. The last test keeps the real
 * definitions and compares a fresh save with one that lacks some records.
 */
namespace Nubi.Game.Tests;

public sealed class AchManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rows are kind, reports in order, final count and state, against a goal of 5 and a mask of 7.
    /// ADD with 2, 2, 1, 9 stops at 5 because the 9 arrives after the goal is reached. MAX with 7
    /// keeps 7, so the count can exceed the goal. BIT 1 and 2 fill only part of the mask and leave
    /// the count at 0; adding 4 completes 7, and the count jumps to 5.
    /// </summary>
    public static TheoryData<AchParamType, int[], int, AchState> Reports => new()
    {
        { AchParamType.MAX, [3], 3, AchState.ING },
        { AchParamType.MAX, [3, 2], 3, AchState.ING },
        { AchParamType.MAX, [3, 2, 7], 7, AchState.READY_TO_REWARD },
        { AchParamType.SET, [4], 4, AchState.ING },
        { AchParamType.SET, [4, 2], 2, AchState.ING },
        { AchParamType.SET, [2, 5], 5, AchState.READY_TO_REWARD },
        { AchParamType.ADD, [2, 2], 4, AchState.ING },
        { AchParamType.ADD, [2, 2, 1, 9], 5, AchState.READY_TO_REWARD },
        { AchParamType.BIT, [1, 2], 0, AchState.ING },
        { AchParamType.BIT, [1, 2, 4], 5, AchState.READY_TO_REWARD },
        { AchParamType.BIT, [7], 5, AchState.READY_TO_REWARD },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_report_moves_the_count_by_its_kind_and_stops_at_the_goal(AchParamType kind, int[] reports, int cnt, AchState state)
    {
        var data = Only(new AchInfo { id = 1, condition = AchCondition.SET_STICKER, maxCnt = 5, bit = 7 });
        foreach (var report in reports)
            AchManager.Instance.SendEvent(AchCondition.SET_STICKER, new AchParam(kind, report));
        Assert.Equal((cnt, state), (data.cnt, data.state));
    }

    [Fact]
    public void A_reached_record_counts_no_further_and_is_announced_once()
    {
        var data = Only(new AchInfo { id = 1, condition = AchCondition.SKETCH_BUY, maxCnt = 2 });
        var other = new AchData { infoId = 2 };
        game.Data.achData.Add(other);
        // Four reports against a goal of 2: the last two must change neither the count nor the
        // state, nor raise another toast.
        for (var report = 0; report < 4; report++)
            AchManager.Instance.SendEvent(AchCondition.SKETCH_BUY);
        // Record 2 belongs to the DAILY definition set up in Only. A report of its own condition
        // still leaves it at 0.
        AchManager.Instance.SendEvent(AchCondition.GO_HELL_MARKET);

        Assert.Equal((2, AchState.READY_TO_REWARD), (data.cnt, data.state));
        Assert.Equal(0, other.cnt);
        game.Wait(0.5);
        Assert.Equal(["도안 한 장 끝까지 칠하기 달성"], game.App.Root.GetAllBelow<NotiMessageUI>().Select(toast => toast.msg_tx.Text));
    }

    [Fact]
    public void The_first_start_makes_a_record_for_every_definition_and_a_later_one_only_for_new_ones()
    {
        var infos = AchManager.Instance.infos;
        Assert.Equal(infos.Select(info => info.id), game.Data.achData.Select(data => data.infoId));

        // This save lacks the first two definitions and holds id 999, which no definition has.
        // Saved records keep their order, and the two missing ones are appended behind them.
        using var later = TestGame.AtHome(save => save.achData =
        [
            new AchData { infoId = 999, cnt = 4 },
            .. infos.Skip(2).Select(info => new AchData { infoId = info.id, cnt = 1 }),
        ]);
        Assert.Equal(
            [999, .. infos.Skip(2).Select(info => info.id), .. infos.Take(2).Select(info => info.id)],
            later.Data.achData.Select(data => data.infoId));
        Assert.Equal(4, later.Data.achData[0].cnt);
        // The record without a definition stays in the save with its count of 4, but is left out
        // of the list that GetAllTime returns.
        Assert.DoesNotContain(AchManager.Instance.GetAllTime(), data => data.infoId == 999);
    }

    /// <summary>
    /// Replaces the definitions and the saved records together, so that just one record, at zero,
    /// can react. The returned object is the one placed in the save, which lets a test read
    /// progress from it directly.
    /// </summary>
    private AchData Only(AchInfo info)
    {
        // The toast reads the text of the content's achievement 1.
        AchManager.Instance.infos = [info, new AchInfo { id = 2, condition = AchCondition.GO_HELL_MARKET, type = AchType.DAILY }];
        var data = new AchData { infoId = info.id };
        game.Data.achData = [data];
        return data;
    }
}
