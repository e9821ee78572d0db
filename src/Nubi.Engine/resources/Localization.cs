namespace Nubi.Engine;

/// <summary>
/// Turns terms into texts of the chosen language. The terms are all the files of the content folder "terms", each a map from
/// term to language to text.
/// </summary>
public sealed class Localization
{
    private readonly Assets assets;
    private TermTable? table;

    internal Localization(Assets assets) => this.assets = assets;

    /// <summary>The language that a term falls back to when it lacks the chosen one.</summary>
    public string DefaultLanguage { get; set; } = "";

    /// <summary>The chosen language's code. Labels that show a term follow it.</summary>
    public string Language
    {
        get => field ?? DefaultLanguage;
        set
        {
            field = value;
            LanguageChanged?.Invoke();
        }
    }

    public event Action? LanguageChanged;

    /// <summary>Every term with its text in each language.</summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> Terms => table ??= TermTable.Of(assets);

    /// <summary>The term's text; none when there is no such term.</summary>
    public string? Find(string term) =>
        Terms.GetValueOrDefault(term) is { } texts
            ? texts.GetValueOrDefault(Language) ?? texts.GetValueOrDefault(DefaultLanguage)
            : null;

    /// <summary>The term's text. An unknown term is logged as an error and shown as itself.</summary>
    public string Translate(string term)
    {
        if (Find(term) is { } text)
            return text;
        Log.Error($"No such term: {term}");
        return term;
    }
}
