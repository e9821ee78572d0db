/*
 * Checks that a NodePool hands despawned nodes out again, with their place and hooks renewed, and
 * drops those that died. Spawn takes a template and a parent, and Despawn is static, so it must
 * cope with nodes that no pool made.
 */
namespace Nubi.Engine.Tests;

public class NodePoolTests : EngineTest
{
    private readonly NodePool pool = new();

    [Fact]
    public void A_spare_comes_back_once_in_its_new_place_and_is_enabled_anew()
    {
        var first = pool.Spawn(Nut, App.Root);
        NodePool.Despawn(first);
        // Were the node stored twice, the last Spawn would hand out the one already in use.
        NodePool.Despawn(first);
        var basket = Game.Add(new Node());

        Assert.Same(first, pool.Spawn(Nut, basket, new Vector2(3, 4), 90));
        Noted("nut.created nut.enabled nut.disabled nut.enabled");
        Assert.Equal((basket, new Vector2(3, 4), 90f), (first.Parent, first.Position, first.Rotation));
        Assert.NotSame(first, pool.Spawn(Nut, basket));
    }

    [Fact]
    public void A_delayed_despawn_outlasts_hiding_but_not_a_return_to_the_pool()
    {
        var basket = Game.Add(new Node());
        var nut = pool.Spawn(Nut, basket);
        NodePool.Despawn(nut, 1);
        NodePool.Despawn(nut);
        // This brings back the same nut, and the delay set before its return must not take it away
        // again.
        pool.Spawn(Nut, basket);
        Game.Wait(2);
        Assert.True(nut.Active);

        NodePool.Despawn(nut, 1);
        // A routine would end when its node is hidden, but a delayed despawn must still come due.
        basket.Active = false;
        Game.Wait(1);
        Assert.False(nut.Active);
    }

    [Fact]
    public void Spares_end_with_their_parent_and_a_stranger_is_destroyed()
    {
        var (basket, stranger) = (Game.Add(new Node()), Game.Add(new Node()));
        NodePool.Despawn(pool.Spawn(Nut, basket));
        NodePool.Despawn(stranger);
        // The spare stays below the basket and dies with it at the end of the frame, so the pool
        // must then provide a living node.
        basket.Destroy();
        Game.Step();

        Assert.True(pool.Spawn(Nut, App.Root).IsShown);
        Assert.False(stranger.IsAlive);
    }

    [Fact]
    public void A_template_that_is_looked_up_by_path_each_time_is_reused_too()
    {
        using var content = new ScratchContent();
        var first = pool.Spawn(content.Assets.Templates.Find("Pebble")!, App.Root);
        NodePool.Despawn(first);
        Assert.Same(first, pool.Spawn(content.Assets.Templates.Find("Pebble")!, App.Root));
    }

    [Template("Pebble")]
    internal static Node Pebble() => new();

    private Node Nut() => new Probe { Tell = Note }.On("nut").Node;
}
