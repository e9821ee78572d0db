namespace Nubi.Game;

/// <summary>Reports a visit to its scene as the start and the end of a level.</summary>
public sealed class Analytics_SceneEvent : Component
{
    private int buildIndex;
    private string sceneName = "";

    protected override void OnStarted() => After(0.5f, () =>
    {
        buildIndex = App.Scenes.Number;
        sceneName = ((SceneNames)buildIndex).ToString();
        Report(AnalyticsManager.EventLevelStart);
    });

    protected override void OnDestroyed() => Report(AnalyticsManager.EventLevelEnd);

    private void Report(string name) => AnalyticsManager.LogEvent(
        name, (AnalyticsManager.ParameterLevel, buildIndex), (AnalyticsManager.ParameterLevelName, sceneName));
}
