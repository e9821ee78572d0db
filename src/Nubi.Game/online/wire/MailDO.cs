namespace Nubi.Game;

/// <summary>One letter, whole; <c>gift</c> holds its attachments.</summary>
public sealed class MailDO
{
    public int id;
    public string message = "";
    public string gift = "";
    public string expire = "";
}
