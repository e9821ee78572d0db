namespace Nubi.Engine;

/// <summary>Keeps the label on its node showing a term, in whichever language is chosen.</summary>
public sealed class LocalizedLabel(Term term) : Component
{
    public Term Term => term;

    protected override void OnEnabled()
    {
        App.Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => App.Localization.LanguageChanged -= Refresh;

    private void Refresh() => Node.Require<Label>().Text = term;
}
