/*
 * Names the text keys for the rolling-paper windows in one place, so the templates can pass a Term
 * instead of a literal; each key has to match an entry in the game's texts exactly.
 */
namespace Nubi.Game;

public static class PaperTerms
{
    public static readonly Term Title = new("RollingPaper/TITLE");
    public static readonly Term EventTitle = new("RollingPaper/EVENT_TITLE");
    public static readonly Term EventHead = new("RollingPaper/EVENT_HEAD");
    public static readonly Term EventBody = new("RollingPaper/EVENT_BODY");
    public static readonly Term EventAwards = new("RollingPaper/EVENT_AWARDS");
    public static readonly Term SelectTitle = new("RollingPaper/SELECT_TITLE");
    public static readonly Term ContinueTitle = new("RollingPaper/CONTINUE_TITLE");
    public static readonly Term SendTitle = new("RollingPaper/SEND_TITLE");
}
