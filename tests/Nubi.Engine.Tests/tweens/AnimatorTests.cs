/*
 * Drives one animator with four states through triggers, a condition and its own clock. The states
 * share Pose, which stores the last time it was given, so the field shows where the current state
 * stands. The animator is built in the constructor, but each test adds it to the tree itself.
 */
namespace Nubi.Engine.Tests;

public class AnimatorTests : EngineTest
{
    private readonly Animator animator;
    private float pose;

    public AnimatorTests() => animator = new Animator(
            new AnimationState("idle", 1, Pose),
            new AnimationState("run", 1, Pose),
            new AnimationState("jump", 0.5f, Pose) { Next = "idle", Left = Noting("landed") },
            new AnimationState("dead", 1, Pose) { Loops = false })
        .OnTrigger("Jump", "jump", from: "idle")
        .OnTrigger("Die", "dead")
        .When("idle", "run", self => self.GetFloat("speed") > 0)
        .On("Cat");

    [Fact]
    public void A_state_loops_at_the_animators_speed_or_holds_its_last_pose()
    {
        Game.Add(animator).Speed = 0.5f;
        Game.Wait(2.5);
        // 2.5 seconds at half speed are 1.25, a quarter into the second pass. The "dead" state
        // does not loop and stays at 1.
        Assert.Equal(0.25, pose, 0.001);
        animator.SetTrigger("Die");
        Game.Wait(3);
        Assert.Equal(1, pose);
    }

    [Fact]
    public void Triggers_conditions_and_the_end_of_a_pass_lead_on()
    {
        Game.Add(animator).SetTrigger("Jump");
        Assert.Equal(0.5, Game.WaitUntil(() => animator.State.Name == "idle"), 0.02);
        Noted("landed");

        animator.SetFloat("speed", 1);
        Game.Step();
        animator.SetTrigger("Jump");
        // Jump is allowed only from idle, so it changes nothing while running.
        Assert.Equal("run", animator.State.Name);
    }

    [Fact]
    public void It_keeps_a_trigger_from_its_owners_first_hook_and_begins_afresh_after_hiding()
    {
        // The owner's hook sets the trigger before the animator below it has begun, and it must
        // not be lost.
        Game.Add(new Probe { Woken = _ => animator.SetTrigger("Jump") }.On("Owner").With(animator));
        Assert.Equal("jump", animator.State.Name);

        Game.Wait(0.2);
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal(("idle", 0f), (animator.State.Name, pose));
        // Hiding breaks off the jump without calling its Left action.
        Noted("");
    }

    private void Pose(float time) => pose = time;
}
