namespace Nubi.Game.awards;

/// <summary>The player's own figure in the hall: it faces the way it walks and stands still facing the last way.</summary>
public sealed class Player : Component, IUpdatable
{
    private const float Still = 0.001f;

    public required Animator anim;
    public float old_x;
    public float old_y;
    public bool isMoving;

    private Vector2 startScale;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreated()
    {
        startScale = Node.Scale;
        (old_x, old_y) = (Node.X, Node.Y);
    }

    void IUpdatable.Update()
    {
        var (dx, dy) = (Node.X - old_x, Node.Y - old_y);
        isMoving = MathF.Abs(dx) > Still || MathF.Abs(dy) > Still;
        if (isMoving)
        {
            anim.SetFloat("xInput", dx);
            Node.Scale = dx >= 0 ? startScale : startScale * new Vector2(-1, 1);
        }

        (old_x, old_y) = (Node.X, Node.Y);
        anim.SetFloat("isMoving", isMoving ? 1 : 0);
    }
}
