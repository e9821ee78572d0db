/*
 * Builds the animators that move figures by formula, setting height, tilt and opacity from the
 * time each state is given. Host and Guitar change state on named triggers, while Walker follows
 * the isMoving value.
 */
namespace Nubi.Game;

/// <summary>How the hall's people and props move: the host's hop, the guitar's strum, the player's step.</summary>
internal static class AwardsFigures
{
    public static Animator Host(Node figure)
    {
        // Taken once, when the animator is built, so the figure must already stand at its resting
        // height.
        var rest = figure.Y;
        return new Animator(
            new AnimationState("Idle", 1.6f, time => figure.Y = rest + 3 * MathF.Sin(time * MathF.Tau)),
            new AnimationState("Walk", 0.5f, time => figure.Y = rest + 18 * MathF.Abs(MathF.Sin(time * MathF.Tau * 3)))
            {
                // One hop sequence per trigger, then back to Idle by itself.
                Loops = false,
                Next = "Idle",
            })
            .OnTrigger("walk", "Walk");
    }

    public static Animator Guitar(Node figure, Node notes)
    {
        void Strum(float time)
        {
            figure.Rotation = 4 * MathF.Sin(time * MathF.Tau * 2);
            figure.Y = 6 * MathF.Abs(MathF.Sin(time * MathF.Tau * 2));
            // The notes drift up as they fade: at time 0.5 they are at 265 with half opacity.
            notes.Y = 250 + 30 * time;
            notes.Alpha = 1 - time;
        }

        // Idle undoes what Strum leaves behind, the tilt, the lift and the visible notes.
        return new Animator(
            new AnimationState("Idle", 1, _ => (figure.Rotation, figure.Y, notes.Active) = (0, 0, false)),
            new AnimationState("Play", 1, time =>
            {
                notes.Active = true;
                Strum(time);
            }))
            .OnTrigger("walk", "Play")
            .OnTrigger("idle", "Idle");
    }

    /// <summary>
    /// Above zero isMoving starts the walk and exactly zero ends it, so a leftover fraction keeps
    /// the figure walking.
    /// </summary>
    public static Animator Walker(Node figure) =>
        new Animator(
            new AnimationState("Idle", 2, time => (figure.Y, figure.Rotation) = (2 * MathF.Sin(time * MathF.Tau), 0)),
            new AnimationState("Walk", 0.4f, time =>
            {
                figure.Y = 10 * MathF.Abs(MathF.Sin(time * MathF.Tau));
                figure.Rotation = 5 * MathF.Sin(time * MathF.Tau);
            }))
            .When("Idle", "Walk", anim => anim.GetFloat("isMoving") > 0)
            .When("Walk", "Idle", anim => anim.GetFloat("isMoving") == 0);

    /// <summary>A marker that bobs over what the player should use next.</summary>
    public static Node Arrow(float height) => Pictures.Drawing("Awards/arrow").At(0, height).Bobbing(12, 0.8f).Node.Hidden();
}
