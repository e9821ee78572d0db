/*
 * Holds the localisation keys for the cloud texts, so that templates and CloudManager refer to
 * shared terms instead of repeating key strings. Each key must match its entry in the localisation
 * data.
 */
namespace Nubi.Game;

public static class CloudTerms
{
    public static readonly Term Title = new("Cloud/TITLE");
    public static readonly Term Saving = new("Cloud/SAVING");
    public static readonly Term SavingNote = new("Cloud/SAVING_NOTE");
    public static readonly Term Paused = new("Cloud/PAUSED");
    public static readonly Term PausedNote = new("Cloud/PAUSED_NOTE");
    public static readonly Term Error = new("Cloud/ERROR");
    public static readonly Term ErrorNote = new("Cloud/ERROR_NOTE");
    public static readonly Term ErrorAdvice = new("Cloud/ERROR_ADVICE");
    public static readonly Term NoCopy = new("Cloud/NO_COPY");
    public static readonly Term SaveNow = new("Cloud/SAVE_NOW");
    public static readonly Term Load = new("Cloud/LOAD");
    public static readonly Term Delete = new("Cloud/DELETE");
    public static readonly Term ReplacesRecord = new("Cloud/REPLACES_RECORD");
    /// <summary>
    /// Shown as a notice by CloudManager when a restore fails, not in either window.
    /// </summary>
    public static readonly Term Unreadable = new("Cloud/UNREADABLE");
}
