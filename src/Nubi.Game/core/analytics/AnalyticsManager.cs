/*
 * Forwards events to the analytics service and holds the shared event and parameter names. The
 * constructor starts the dependency check, and collection is switched on from its callback.
 * LogEvent is static, so callers such as Analytics_SceneEvent need no instance.
 */
namespace Nubi.Game;

/// <summary>Switches the collection of analytics on, and is how features report their events.</summary>
public sealed class AnalyticsManager
{
    public const string QUIT_GAME = "QUIT_GAME";
    public const string PlayTime = "PlayTime";

    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelUp = "level_up";
    public const string EventPurchase = "purchase";
    public const string EventRefund = "refund";

    public const string ParameterValue = "value";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterCharacter = "character";
    public const string ParameterCurrency = "currency";

    public AnalyticsManager()
    {
        var service = Service;
        service.CheckDependencies(() => service.IsCollecting = true);
    }

    private static IAnalytics Service => App.Current.Service<IAnalytics>();

    public static void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Service.LogEvent(name, parameters);

    public void Quit()
    {
        var seconds = App.Current.Clock.RealTime;
        // The play time goes out twice: as a parameter of the quit event, cast to float, and as
        // the value of an event of its own. PlayTime therefore serves as both a parameter name and
        // an event name.
        LogEvent(QUIT_GAME, (PlayTime, (float)seconds));
        LogEvent(PlayTime, (ParameterValue, seconds));
    }
}
