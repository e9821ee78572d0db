/*
 * Holds the code window's texts as terms under "Code/", used by CodeTemplates for its labels,
 * field and button.
 */
namespace Nubi.Game;

public static class CodeTerms
{
    public static readonly Term Title = new("Code/TITLE");
    public static readonly Term Guide = new("Code/GUIDE");
    public static readonly Term Hint = new("Code/HINT");
    public static readonly Term Enter = new("Code/ENTER");
    public static readonly Term Developer = new("Code/DEVELOPER");
}
