namespace Nubi.Game;

/// <summary>The little helper that walks the board for the assistant skill.</summary>
public sealed class CRAssistor : Component
{
    public required Image body;

    /// <summary>World units a second, given by its controller.</summary>
    public float moving_speed;

    public float rotate_speed => moving_speed * 1000;

    public void LookAt(Vector2 targetPos)
    {
        var to = targetPos - Node.Position;
        var angle = MathF.Atan2(to.Y, to.X) * 180 / MathF.PI;
        var turn = ((angle - Node.Rotation) % 360 + 540) % 360 - 180;
        Node.KillTweens();
        if (turn != 0)
            Node.RotateTo(Node.Rotation + turn, Math.Abs(turn) / rotate_speed).Eased(Ease.Linear);
    }
}
