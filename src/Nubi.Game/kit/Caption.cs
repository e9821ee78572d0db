namespace Nubi.Game;

/// <summary>What a widget says: a fixed text, or a term that follows the chosen language.</summary>
public readonly record struct Caption(string? Text, Term? Term)
{
    public static implicit operator Caption(string text) => new(text, null);

    public static implicit operator Caption(Term term) => new(null, term);
}
