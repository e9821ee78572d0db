namespace Nubi.Game;

/// <summary>The mark of a developer letter that has been claimed.</summary>
public sealed class MailData
{
    public int id;
}
