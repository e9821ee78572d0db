/*
 * Pins down when and in what order component hooks run as nodes are shown, hidden, moved, switched
 * off and destroyed. Probes write each hook as "name.hook" through Note, and Noted compares what
 * came since its last call, so an empty string means that nothing ran. Creating, enabling and
 * disabling happen at once, while starting and destroying wait for a Step.
 */
namespace Nubi.Engine.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void No_hook_runs_before_the_tree_is_shown_and_then_all_are_created_before_any_is_enabled()
    {
        var tree = Told("a").With(Told("b"), Told("c").Hidden().Into(out var late));
        Noted("");
        Game.Add(tree);
        Noted("a.created b.created a.enabled b.enabled");
        Game.Step(2);
        Noted("a.started b.started");

        tree.Node.Active = false;
        // Its parent is still hidden, so this runs no hook until the tree comes back. Then c is
        // created before any node is enabled, and a and b do not start again.
        late.Node.Active = true;
        Noted("a.disabled b.disabled");
        tree.Node.Active = true;
        Game.Step();
        Noted("c.created a.enabled b.enabled c.enabled c.started");
    }

    [Fact]
    public void The_root_object_starts_first_and_everything_starts_before_its_first_update()
    {
        Game.Add(new Probe { Started = _ => Note("start"), Updated = _ => Note("update") }.On("a"));
        Game.Add(new Probe { Started = _ => Note("root"), IsFirst = true }.On("b"));
        Game.Step(2);
        // Only "b" is marked as first, and it starts ahead of "a" although it was added later.
        Noted("root start update update");
    }

    [Fact]
    public void A_component_that_is_switched_off_is_created_but_waits_with_its_start()
    {
        var probe = Game.Add(new Probe { Tell = Note, Enabled = false, Updated = _ => Note("update") }.On("a"));
        Game.Step();
        Noted("a.created");
        probe.Enabled = true;
        Game.Step();
        probe.Enabled = false;
        Game.Step();
        Noted("a.enabled a.started update a.disabled");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_skips_what_was_never_created()
    {
        var tree = Game.Add(Told("a").With(Told("b").Into(out var child), Told("c").Hidden()));
        Game.Step();
        Noted("a.created b.created a.enabled b.enabled a.started b.started");

        tree.Node.Destroy();
        // A second call must not run the hooks twice.
        tree.Node.Destroy();
        Assert.True(child.IsAlive);
        Game.Step();
        // All are disabled before any is destroyed; c was never shown, so it has no creation to
        // undo.
        Noted("a.disabled b.disabled a.destroyed b.destroyed");
        Assert.False(child.IsAlive);
        Assert.Empty(App.Root.Children);
        Assert.Throws<InvalidOperationException>(() => Game.Add(child));
    }

    [Fact]
    public void Hooks_may_hide_and_add_nodes_and_switch_themselves_on()
    {
        // Creation goes from parent to child, so a node that hides itself there keeps b from being
        // created at all.
        Game.Add(new Probe { Tell = Note, Created = self => self.Node.Active = false }.On("a").With(Told("b")));
        Game.Step();
        Noted("a.created");

        Game.Add(new Probe { Tell = Note, Created = self => self.Enabled = true }.On("c"));
        Noted("c.created c.enabled");

        Game.Add(new Probe { Started = self => self.Node.Add(Told("d")) }.On("maker"));
        Game.Step();
        // A node added during another's start still gets its own start in the same step.
        Noted("c.started d.created d.enabled d.started");
    }

    [Fact]
    public void No_hook_brings_back_a_node_that_is_being_destroyed()
    {
        var probe = Game.Add(new Probe { Disabled = self => self.Node.Active = true, Updated = _ => Note("update") }.On("a"));
        probe.Node.Destroy();
        Game.Step(3);
        // One update still comes because destruction waits for the frame's end; the Disabled hook
        // then tries to show the node again, in vain.
        Noted("update");
        Assert.False(probe.Node.IsShown);
    }

    [Fact]
    public void Moving_a_node_runs_hooks_only_when_it_changes_from_shown_to_hidden()
    {
        var (shown, hidden) = (Game.Add(new Node()), Game.Add(new Node().Hidden()));
        var probe = Game.Add(Told("a"));
        shown.Add(probe);
        hidden.Add(probe);

        Noted("a.created a.enabled a.disabled");
        Assert.Empty(shown.Children);
        // The probe lies below "hidden" now, so this would close a ring.
        Assert.Throws<InvalidOperationException>(() => probe.Node.Add(hidden));
    }

    [Fact]
    public void Placement_and_search_go_through_the_ancestors()
    {
        var top = Game.Add(new Node("Top").At(100, 0).Rotated(90).Scaled(2).With(
            new Node("Mid").Hidden().With(new Probe().On("Leaf").At(10, 0).Into(out var leaf))));

        // (10, 0) is scaled to (20, 0), turned to (0, 20) and shifted by 100. Setting the world
        // position runs this backwards: (-20, 0) turns to (0, 20) and halves to (0, 10).
        Near(new(100, 20), leaf.Node.WorldPosition);
        leaf.Node.WorldPosition = new(80, 0);
        Near(new(0, 10), leaf.Node.Position);
        Assert.Same(leaf, top.GetBelow<Probe>());
        Assert.Equal("Top/Mid/Leaf", top.Child("Mid/Leaf").Path);
        Assert.Null(top.Find("Leaf/Mid"));
        Assert.Empty(App.Root.FindShown("Mid/Leaf"));
    }

    private Probe Told(string name) => new Probe { Tell = Note }.On(name);
}
