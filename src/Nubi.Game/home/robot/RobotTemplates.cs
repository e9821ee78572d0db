namespace Nubi.Game;

/// <summary>The cleaning robot on its dock: the dock and its light stay, the body rolls, and its animator swaps the parts.</summary>
internal static class RobotTemplates
{
    public const string Robot = "Interiors/CleanningMachine";

    [Template(Robot)]
    private static Node Build()
    {
        var light = Pictures.Drawing("Home/robot_light");
        var shell = Pictures.Drawing("Home/robot_body");
        var eyesOff = Pictures.Drawing("Home/robot_eyes_off").Hidden();
        var armsUp = Pictures.Drawing("Home/robot_arms_up").Hidden();
        var body = new Node("Body").With(shell, eyesOff, armsUp);
        body.Attach(Animator(body, eyesOff.Node, armsUp.Node, light.Node));
        return new Node("Piece").With(
            Pictures.Drawing("Home/robot_dock"),
            body,
            // In front of the body, which sits on the dock while it charges.
            light,
            // The whole robot at home answers a finger, not only its flat dock.
            new Node("Touch").Sized(130, 100).At(0, 50).And(new Selectable()))
            .And(new InteriorObj())
            .And(new CleanningMachine { body = body });
    }

    // Charging blinks the dock's light; asleep, the eyes shut; rolling, the body rocks; cleaning, the duster beats. All of
    // the body's children rock, its clothes among them.
    private static Animator Animator(Node body, Node eyesOff, Node armsUp, Node light)
    {
        void Pose(bool lit, bool asleep, bool arms, float lift)
        {
            (light.Active, eyesOff.Active, armsUp.Active) = (lit, asleep, arms);
            foreach (var part in body.Children)
                part.Y = lift;
        }

        return new Animator(
                new AnimationState("charge", 1.2f, time => Pose(time < 0.6f, false, false, 0)),
                new AnimationState("off", 1, _ => Pose(true, true, false, 0)),
                new AnimationState("walk", 0.4f, time => Pose(false, false, false, 3 * MathF.Abs(MathF.Sin(time * MathF.Tau)))),
                new AnimationState("attack", 0.2f, time => Pose(false, false, time < 0.5f, time < 0.5f ? 2 : 0)))
            .OnTrigger("charge", "charge")
            .OnTrigger("off", "off")
            .OnTrigger("walk", "walk")
            .OnTrigger("attack", "attack");
    }
}
