namespace Nubi.Game;

/// <summary>A tab of users, one row each, which loads on its first showing and keeps its rows when hidden.</summary>
public class FollowSlotContainerUI : SlotContainerUI
{
    private bool filled;

    public override void Show()
    {
        if (filled)
            Node.Active = true;
        else
            base.Show();
    }

    public void Hide() => Node.Active = false;

    /// <summary>Replaces the user rows; whatever else lies under the slot parent, such as a "more" button, stays.</summary>
    public virtual void Init(List<UserInfoDO> users)
    {
        filled = true;
        list = [];
        foreach (var child in slot_target.Children.ToList())
        {
            if (child.Get<FollowListSlot>() != null)
                child.Destroy();
        }

        foreach (var user in users)
        {
            var slot = Utility.CreateInstance(slot_prefab, slot_target);
            list.Add(slot);
            slot.Init(user);
        }
    }
}
