namespace Nubi.Game;

/// <summary>The heroine's mother. She is away from her savings club's trip until she comes home for the cat.</summary>
public sealed class Mom : FamilyMember
{
    protected override int HappyFlag => EventList.HAPPY_MOM;

    protected override string Talk() => "default_mom";

    public static bool IsAway() =>
        EventManager.Instance.IsDoneEvt(EventList.NO_MOM) && !EventManager.Instance.IsDoneEvt(EventList.COMEBACK_MOM);

    public override void UpdateView()
    {
        base.UpdateView();
        Node.Active = !IsAway();
    }

    public void FadeOut() => Node.FadeTo(0, 1).Then(() =>
    {
        Node.Alpha = 1;
        Node.Active = false;
        EventManager.Instance.DoneEvt(EventList.NO_MOM);
    });
}
