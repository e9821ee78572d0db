/*
 * Presents a letter's row as an item; LoadMail takes its id to fetch the message, so the
 * description is empty.
 */
namespace Nubi.Game;

/// <summary>One letter in the mail list.</summary>
public sealed class MailListSlotDO : IItem
{
    public int id;
    public string title = "";
    public string timestamp = "";
    public string expire = "";
    public int active;

    public int GetId() => id;

    public string GetName() => title;

    public string GetDesc() => "";

    public Sprite? GetIcon() => null;
}
