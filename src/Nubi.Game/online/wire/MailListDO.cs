namespace Nubi.Game;

/// <summary>The developer's letters, newest first.</summary>
public sealed class MailListDO
{
    public List<MailListSlotDO> list = [];
}
