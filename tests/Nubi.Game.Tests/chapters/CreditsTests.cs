/*
 * Plays the credits from their scene to the return to the title and checks the rising board, the
 * talk on its stage and the farewell. Open enters the scene, and 70 seconds of waiting bring the
 * board to the talk. From there WaitForLine finds the speaker whose line is complete, and a tap on
 * NextBtn leads to the next one. Timings are read from the game's clock.
 */
namespace Nubi.Game.Tests;

public sealed class CreditsTests
{
    /// <summary>
    /// Each entry is the speaker's node name, a space and the line, the same form in which the test
    /// collects what it sees on stage.
    /// </summary>
    private static readonly string[] Talk =
    [
        "qm 안녕하세요!",
        "qm 누비는 인기짱! 크레딧까지 오신 여러분 환영합니다~!",
        "qm 저는 제작자 뭉삐!",
        "qk 달콩입니다!",
        "qm 그리고 이 자리를 빛내 줄...",
        "qk '진짜' 누비님입니다~~!",
        "nz 여러분, 안녕하세요. 누비입니다!",
        "nz 여기까지 오시느라 수고 많으셨습니다~! 이렇게 게임으로 만나 뵐 수 있다니 영광입니다.",
        "nz 너무나도 귀엽고 재치있게 게임 만들어주신 개발진분들께도 감사를 전하며,",
        "nz 끝까지 플레이해 주신 여러분...",
        "nz 저를... 인기짱으로 만들어주시다니 감사합니다!",
    ];

    [Fact]
    public void The_board_rises_to_the_talk_waits_there_for_eleven_taps_then_rises_on_fades_and_opens_the_title()
    {
        using var game = TestGame.Start();
        var credits = Open(game);
        var special = credits.credits_Special;
        game.Wait(35);
        Assert.Equal(3200, credits.board.Y, 5);
        game.Wait(35);
        Assert.Equal(6400, credits.board.Y, 5);
        Assert.Equal("Music/title", game.Manager<SoundManager>().musicAudio.Clip!.Name);

        List<string> said = [];
        foreach (var _ in Talk)
        {
            var speaker = WaitForLine(game, special);
            said.Add($"{speaker.Name} {speaker.Child("TalkBox/Text").Require<Label>().Text}");
            // Even when the eleventh line stands complete the talk is not over; it takes the tap
            // that follows.
            Assert.False(special.isFinished);
            if (said.Count == 4)
            {
                // There is no hurry: the talk waits as long as the player does.
                game.Wait(120);
                Assert.Equal(6400, credits.board.Y, 5);
            }

            game.Tap("NextBtn");
            // Lets the tap take effect. Without this frame WaitForLine could find the old line
            // still standing and collect it twice.
            game.Step();
        }

        Assert.Equal(Talk, said);
        game.WaitUntil(() => special.isFinished);
        Assert.False(special.nz.Child("TalkBox").Active);
        Assert.Equal(["안녕!", "다음에 또 만나요!"], Goodbyes(special).Select(box => box.Child("Text").Require<Label>().Text));

        game.Wait(20);
        // The board has risen another 1300 and is still fully visible after 20 seconds. Two
        // seconds later the fade is under way, and the title must open within 2.2 more.
        Assert.Equal(7700, credits.board.Y, 5);
        Assert.Equal(1, credits.canvasGroup.Alpha, 2);
        game.Wait(2);
        Assert.InRange(credits.canvasGroup.Alpha, 0.1f, 0.9f);
        game.WaitUntil(() => game.Scene == SceneNames.TITLE, patience: 2.2);
        Assert.Contains("OnFinish()", game.Logs);
    }

    [Fact]
    public void A_line_types_at_twenty_letters_a_second_and_a_tap_while_it_types_is_ignored()
    {
        using var game = TestGame.Start();
        var special = Open(game).credits_Special;
        game.Wait(70);
        game.WaitUntil(() => special.qm.Child("TalkBox").Active);
        var (cursor, typing) = (special.qm.Child("TalkBox/Cursor"), game.App.Clock.Time);
        Assert.True(special.cannotClick);
        Assert.False(cursor.Active);

        // "안녕하세요!" is six letters: three tenths of a second.
        game.Tap("NextBtn");
        // The tap came while the line was being typed, so it must not be remembered and skip ahead
        // once typing ends.
        Assert.False(special.isNext);
        game.WaitUntil(() => cursor.Active);
        Assert.Equal(0.3, game.App.Clock.Time - typing, 0.03);
        Assert.False(special.cannotClick);
        Assert.Equal("안녕하세요!", special.qm.Child("TalkBox/Text").Require<Label>().Text);

        game.Tap("NextBtn");
        game.Step();
        Assert.False(cursor.Active);
        game.Tap("NextBtn");
        game.Step();
        // The label holds the whole line from the start of typing, so its text cannot tell when
        // typing is over; the cursor does.
        Assert.Contains("환영합니다", special.qm.Child("TalkBox/Text").Require<Label>().Text);
        typing = game.App.Clock.Time;
        game.WaitUntil(() => cursor.Active);
        // The line has 29 letters, spaces included. About one went by in the frames of the taps
        // above, leaving 28 at a twentieth of a second each. A tap that cut the typing short would
        // make this wait far shorter.
        Assert.Equal(28 / 20.0, game.App.Clock.Time - typing, 0.04);
    }

    [Fact]
    public void At_the_end_the_makers_hop_on_the_spot_and_their_goodbyes_stay_where_they_were_said()
    {
        using var game = TestGame.Start();
        var special = Open(game).credits_Special;
        game.Wait(70);
        while (!special.isFinished)
        {
            WaitForLine(game, special);
            game.Tap("NextBtn");
            game.Step();
        }

        var goodbye = Goodbyes(special)[0].Position;
        List<Vector2> hops = [];
        // Samples the position before each step, for 180 frames, long enough to catch the lowest
        // and highest points of the hops.
        for (var frame = 0; frame < 180; frame++, game.Step())
            hops.Add(special.qm.Position);
        Assert.Equal((0, 30), (hops.Min(at => at.Y), hops.Max(at => at.Y)), Near);
        // The sideways range is 30 wide and fixed, so the hops do not carry the speaker across the
        // stage.
        Assert.Equal((-363, -333), (hops.Min(at => at.X), hops.Max(at => at.X)), Near);
        Assert.Equal(goodbye, Goodbyes(special)[0].Position);
    }

    /// <summary>
    /// Allows each part of a pair to differ by less than 1. It has no hash function, so it serves
    /// for comparing but not for hashed collections.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1 && MathF.Abs(a.Item2 - b.Item2) < 1);

    // Said from under the stage, so that they stay put while their speakers hop.
    private static List<Node> Goodbyes(Credits_special special) => [.. special.Node.Children.Where(child => child.Name == "TalkBox2")];

    private static Credits Open(TestGame game)
    {
        game.Go(SceneNames.CREDITS);
        return game.Shown<Credits>()!;
    }

    // The one whose box has typed its line and waits for a tap.
    private static Node WaitForLine(TestGame game, Credits_special special)
    {
        Node[] cast = [special.qm, special.qk, special.nz];
        // A box is open while its line is still being typed, so the wait also needs cannotClick to
        // be off; a tap before that is ignored.
        game.WaitUntil(() => !special.cannotClick && cast.Any(who => who.Child("TalkBox").Active), patience: 10);
        // Single also checks the staging: two boxes open at once would fail here.
        return cast.Single(who => who.Child("TalkBox").Active);
    }
}
