/*
 * Plays the whole awards ceremony and checks what the player saw and what the save keeps. Each
 * test prepares a save, enters the home, goes to the awards scene and hands over to PlayCeremony,
 * which returns once the game is back home with a record of lines, awards and frames. Two tests
 * use a TestMarket through Join; the third uses a ScriptedService that is down, to show that the
 * ceremony doesn't depend on the pictures.
 */
namespace Nubi.Game.Tests;

/// <summary>The ceremony played through by a player, against the real service and against one that is down.</summary>
public sealed class AwardsCeremonyTests : IDisposable
{
    private const string Interview = "햄부상님 나비넥타이가 제일 멋있었어요!";
    /// <summary>
    /// Fragments, not whole lines: they are searched for in what was read, to tell whether the
    /// ceremony spoke of the player's own paper and of the reward.
    /// </summary>
    private static readonly string OwnPaperLine = "걸어 두었지";
    private static readonly string RewardLine = "신문도 넣어 뒀어요";

    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void The_first_ceremony_shows_every_award_and_the_players_own_paper_keeps_the_interview_and_grants_the_reward_once()
    {
        using var game = Join(save => save.cash = 5);
        Assert.True(game.Ask((server, done) => server.SignUp("색칠하는사람", done)));
        // The paper has to be on the service before the scene opens, as it supplies the tenth
        // picture.
        Assert.True(game.Ask((server, done) => server.SendRollingPaperPic("누비 작가님 최고!", Heart(), 1, 2, done)));
        game.EnterHome();
        game.Go(SceneNames.RP_AWARDS);

        var played = game.PlayCeremony(Interview);

        Assert.True(played.Asked && played.Rewarded);
        // Nine awards and the player's own paper.
        Assert.Equal(10, played.Frames);
        Assert.Contains("누비 작가님 최고!", played.Awards);
        Assert.DoesNotContain(RPAwardsViewUI.Unavailable, played.Awards);
        Assert.Contains(played.Lines, line => line.Contains(OwnPaperLine));
        Assert.Contains(played.Lines, line => line.Contains(RewardLine));
        var named = played.AwardsNamed();
        Assert.Equal(18, named.Count);
        // Each of the nine awards is named twice in a row, by the host's line and then by its
        // pay-off, so the 18 names fall into equal pairs.
        Assert.All(named.Chunk(2), pair => Assert.Equal(pair[0], pair[1]));

        Assert.Equal(SceneNames.MAIN, game.Scene);
        Assert.True(game.Data.roiilingPaper.awards_finished);
        Assert.Equal(Interview, game.Data.roiilingPaper.interview);
        // The 5 from the save and a reward of 30.
        Assert.Equal(35, game.Data.cash);
        Assert.True(game.Bag().HasItem(170));
        Assert.False(game.Manager<SoundManager>().IsMusicOff);

        // Using item 830 opens the newspaper, which must print the interview just given.
        var newspaper = game.Bag().GetData(830)!;
        ((IUsable)newspaper.info!).Use(newspaper);
        Assert.Equal(Interview, game.WaitFor<Newspaper>().interview_tx.Text);
    }

    [Fact]
    public void A_second_ceremony_skips_the_interview_and_the_reward_and_leaves_the_music_off_as_the_options_have_it()
    {
        using var game = Join(save =>
        {
            // awards_finished is what marks this as a repeat; the interview is set so that an
            // overwrite would show.
            save.roiilingPaper = new RollingPaperData { awards_finished = true, interview = "처음 소감" };
            save.musicOff = true;
        });
        game.EnterHome();
        game.Go(SceneNames.RP_AWARDS);
        var played = game.PlayCeremony();

        Assert.False(played.Asked || played.Rewarded);
        var music = game.Manager<SoundManager>();
        // The ceremony must not switch the music back on when the player's options have it off.
        Assert.True(music.IsMusicOff);
        Assert.Equal(0, music.musicAudio.Volume);
        // This player sent no paper, so only the nine awards are framed.
        Assert.Equal(9, played.Frames);
        Assert.DoesNotContain(played.Lines, line => line.Contains(OwnPaperLine) || line.Contains(RewardLine));
        Assert.Equal("처음 소감", game.Data.roiilingPaper.interview);
        Assert.False(game.Bag().HasItem(830));
    }

    [Fact]
    public void With_the_service_down_every_award_says_its_picture_did_not_come_and_the_ceremony_still_ends_at_home()
    {
        var service = new ScriptedService { Answer = _ => ScriptedService.Down() };
        using var game = Online.Start(service);
        game.EnterHome();
        game.Go(SceneNames.RP_AWARDS);

        var played = game.PlayCeremony(Interview);

        Assert.Equal(9, played.Awards.Count);
        // All nine awards are still presented, each with the text for a missing picture, and no
        // frame is hung.
        Assert.All(played.Awards, text => Assert.Equal(RPAwardsViewUI.Unavailable, text));
        Assert.Equal(0, played.Frames);
        Assert.DoesNotContain(played.Lines, line => line.Contains(OwnPaperLine));
        // The interview and the reward don't hang on the pictures, so a first ceremony grants them
        // even now.
        Assert.True(played.Asked && played.Rewarded);
        Assert.Equal(SceneNames.MAIN, game.Scene);
    }

    /// <summary>
    /// Starts a game on the shared market with the SHOW_DEVIL event already in its save. prepare
    /// runs after that, so it can change anything set here.
    /// </summary>
    private TestGame Join(Action<GameData> prepare)
    {
        var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.SHOW_DEVIL);
            prepare(save);
        });
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        return game;
    }

    private static Texture Heart()
    {
        var picture = new Texture(15, 15);
        for (var y = 0; y < 15; y++)
        {
            // Fills the cells less than 6 steps from (7, 8), counted along x and y, which gives a
            // diamond: (12, 8) is 5 away and inside, (13, 8) is 6 away and outside.
            for (var x = 0; x < 15; x++)
                picture[x, y] = Math.Abs(x - 7) + Math.Abs(y - 8) < 6 ? Color.Hex(0xF07C86) : Color.Hex(0xFFF4DE);
        }

        return picture;
    }
}
