namespace Nubi.Game;

/// <summary>Chooses its language, and wears its mark while that is the chosen one.</summary>
public sealed class LanguageButton(string language) : Component
{
    public required Node chosenMark;

    public void OnClick()
    {
        SoundManager.PLAY_CLICK();
        Languages.Choose(language);
    }

    protected override void OnEnabled()
    {
        App.Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => App.Localization.LanguageChanged -= Refresh;

    private void Refresh() => chosenMark.Active = App.Localization.Language == language;
}
