namespace Nubi.Game;

/// <summary>One of the family in the living room: a normal face, and a happy one once the story has cheered them up.</summary>
public abstract class FamilyMember : Resident
{
    public Node normalFace = null!;
    public Node happyFace = null!;

    protected abstract int HappyFlag { get; }

    public virtual void UpdateView()
    {
        happyFace.Active = EventManager.Instance.IsDoneEvt(HappyFlag);
        normalFace.Active = !happyFace.Active;
    }

    protected override void OnCreated()
    {
        normalFace = Find("Normal");
        happyFace = Find("Happy");
    }

    protected override void OnStarted() => UpdateView();

    private Node Find(string name) => Node.Subtree().First(node => node.Name == name);
}
