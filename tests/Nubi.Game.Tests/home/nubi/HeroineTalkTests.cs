/*
 * Checks which lines the heroine may say for the devil's state, both when tapped and when
 * Talk_magam is called. SayTheirCodes swaps the dialogue database for one where each start code
 * says itself and then ends, so the lines gathered by ReadOn are the codes that were picked. The
 * quest is replaced by a scripted one, which leaves the tap to her unless Takes is set.
 */
using System.Xml.Linq;

namespace Nubi.Game.Tests;

public sealed class HeroineTalkTests
{
    private const string Body = "World/Main/Nubi/Figure/nubi_body";

    private static readonly string[] Everyday = ["default_nubi_0", "default_nubi_1", "default_nubi_2", "default_nubi_3", "default_nubi_4"];
    private static readonly string[] Deadline = ["magam_nubi_0", "magam_nubi_1", "magam_nubi_2", "magam_nubi_3", "magam_nubi_4"];
    private static readonly string[] Alone = ["nubi_nodevil_0", "nubi_nodevil_1", "nubi_nodevil_2"];

    /// <summary>
    /// The columns are a label for failures, the current quest, whether the outage event is saved,
    /// and the lines expected for a tap and for Talk_magam. The last row sets both conditions and
    /// shows that being away wins over being glum.
    /// </summary>
    public static TheoryData<string, int, bool, string[], string[]> States => new()
    {
        { "the devil at home", QuestList.JOE_2, false, Everyday, Deadline },
        { "the devil glum on probation", QuestList.WEBTOON_WORK_10, false, ["default_nubi_deDevil"], ["magam_nubi_deDevil"] },
        { "the devil recalled after the outage", QuestList.JOE_2, true, Alone, Alone },
        { "glum, but away", QuestList.WEBTOON_WORK_10, true, Alone, Alone },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Her_talks_follow_the_devils_state_and_reach_every_line_of_their_kind(
        string state, int current, bool recalled, string[] idle, string[] deadline)
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(current)(save);
            if (recalled)
                save.events.Add(EventList.END_POWER_OUTAGE);
        });
        ScriptedQuest.Replace(game, current);
        // Lines of all kinds are loaded, not just the expected ones, so a wrong pick is heard by
        // name.
        SayTheirCodes([.. Everyday, .. Deadline, .. Alone, "default_nubi_deDevil", "magam_nubi_deDevil"]);

        HashSet<string> heard = [];
        // A tap gives one line, so the whole set, up to five, needs many taps to come up.
        for (var tap = 0; tap < 30; tap++)
        {
            game.Tap(Body);
            heard.UnionWith(game.ReadOn());
        }

        Assert.True(heard.SetEquals(idle), $"{state}: {string.Join(", ", heard)}");

        heard.Clear();
        for (var talk = 0; talk < 30; talk++)
        {
            game.Manager<NubiManager>().Talk_magam();
            heard.UnionWith(game.ReadOn());
        }

        Assert.True(heard.SetEquals(deadline), $"{state}: {string.Join(", ", heard)}");
    }

    [Fact]
    public void A_quest_that_takes_the_tap_keeps_her_quiet()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.JOE_2));
        var quest = ScriptedQuest.Replace(game, QuestList.JOE_2);
        quest.Takes = true;
        game.Tap(Body);
        game.Wait(1);
        Assert.False(game.IsTalking());
        // Proves that the tap arrived, so the silence is the quest's doing and not a missed touch.
        Assert.Equal(1, quest.Times(nameof(QuestInfo.OnClickObj)));
    }

    // Each start point says its own name, so that a test reads which one played.
    private static void SayTheirCodes(string[] codes) =>
        DialogueManager.Instance.db = new DialogueDB(new XDocument(new XElement("Dialog", codes.SelectMany(code => new[]
        {
            new XElement("Item", new XAttribute("code", code), new XElement("Text", code)),
            new XElement("Item", new XAttribute("type", "end")),
        }))));
}
