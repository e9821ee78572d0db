namespace Nubi.Game;

/// <summary>The heroine on stage with her guitar.</summary>
public sealed class Nubi_guitar : Component
{
    public required Animator anim;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Play() => anim.SetTrigger("walk");

    public void StopPlay() => anim.SetTrigger("idle");
}
