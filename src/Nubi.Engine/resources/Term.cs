namespace Nubi.Engine;

/// <summary>The key of a localized text. As a string it is that text, in the language chosen at that moment.</summary>
public readonly record struct Term(string Key)
{
    public static implicit operator string(Term term) => term.ToString();

    public override string ToString() => App.Current.Localization.Translate(Key);
}
