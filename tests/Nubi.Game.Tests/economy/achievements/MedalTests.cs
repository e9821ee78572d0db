/*
 * Checks that pressing the medal plays a short squeeze with two sounds, opens its window, and
 * leads from there to the credits.
 */
namespace Nubi.Game.Tests;

public sealed class MedalTests
{
    [Fact]
    public void A_tap_on_the_medal_squeezes_it_and_yes_plays_the_credits_without_the_iris()
    {
        using var game = TestGame.AtHome();
        var medal = game.AddToInterface(new Medal().On("Medal").Sized(120, 120).Scaled(1.5f));
        medal.OnClick();
        game.Wait(0.02);
        Assert.True(medal.Node.Scale.X < 1.5f);
        game.Wait(0.2);
        Assert.Equal(new Vector2(1.5f), medal.Node.Scale);
        Assert.Equal(["Sounds/piyok_up", "Sounds/piyok"], game.Sounds[^2..]);

        game.WaitFor<MedalUI>();
        game.Tap("Messages/MedalUI/Win/Buttons/Yes");
        // The short patience is the actual check: a scene change held up by a longer transition
        // would run past 0.25 seconds and fail.
        game.WaitUntil(() => game.Scene == SceneNames.CREDITS, patience: 0.25);
    }
}
