/*
 * Checks how scenes are opened, replaced and refused. Load only records a request, which the next
 * Step carries out, so each test steps before it looks at the result. Scene numbers lead to the
 * templates below, "Scenes/0" and "Scenes/1".
 */
namespace Nubi.Engine.Tests;

public class SceneLoaderTests
{
    [Fact]
    public void The_last_scene_asked_for_replaces_the_open_one_at_the_end_of_the_frame()
    {
        using var content = new ScratchContent();
        using var game = content.Launch();
        game.App.Scenes.Load(0);
        game.Step();
        var (first, keeper) = (game.App.Scenes.Root, game.Find("Keeper"));

        game.App.Scenes.Load(0);
        // The later request wins. Had scene 0 been opened again as well, a second Keeper would
        // stand among the root's children.
        game.App.Scenes.Load(1);
        Assert.True(first.IsShown);
        game.Step();

        Assert.Equal((1, false, true), (game.App.Scenes.Number, first.IsAlive, keeper.IsShown));
        Assert.Equal(["Second", "Keeper"], game.App.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void What_a_scene_throws_away_as_it_opens_is_gone_in_that_same_frame()
    {
        using var content = new ScratchContent();
        using var game = content.Launch();
        game.App.Scenes.Load(1);
        game.Step();

        Assert.Empty(game.App.Scenes.Root.Children);
        // Twin is destroyed in its Created hook and must not reach its start; Spent does start,
        // and goes in that same frame.
        Assert.DoesNotContain("Twin.started", game.Logs);
    }

    [Fact]
    public void A_missing_scene_is_an_error_that_leaves_the_open_one()
    {
        using var content = new ScratchContent();
        using var game = content.Launch();
        game.App.Scenes.Load(0);
        game.Step();
        game.App.Scenes.Load(7);

        // The load error surfaces in Step, wrapped by the test harness.
        Assert.IsType<ContentException>(Assert.Throws<HarnessException>(() => game.Step()).InnerException);
        Assert.True(game.App.Scenes is { Number: 0, Root.IsShown: true });
    }

    [Template("Scenes/0")]
    internal static Node First() =>
        new Node("First").With(new Probe { Created = self => self.Node.KeepAcrossScenes() }.On("Keeper"));

    [Template("Scenes/1")]
    internal static Node Second() => new Node("Second").With(
        new Probe { Tell = Log.Info, Created = self => self.Node.Destroy() }.On("Twin"),
        new Probe { Started = self => self.Node.Destroy() }.On("Spent"));
}
