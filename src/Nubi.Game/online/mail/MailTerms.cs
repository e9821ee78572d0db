/*
 * Gathers the text keys of the letter window and the mail app as Term objects, which MailTemplates
 * passes where other templates write the words themselves.
 */
namespace Nubi.Game;

public static class MailTerms
{
    public static readonly Term App = new("Mail/APP");
    public static readonly Term Empty = new("Mail/EMPTY");
    public static readonly Term To = new("Mail/TO");
    public static readonly Term Sign = new("Mail/SIGN");
    public static readonly Term Take = new("Mail/TAKE");
    public static readonly Term Later = new("Mail/LATER");
    public static readonly Term Claimed = new("Mail/CLAIMED");
}
