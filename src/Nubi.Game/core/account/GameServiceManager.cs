/*
 * Signs the player in to the platform's game services and remembers success, which CloudManager
 * polls before it first synchronises. OnStarted initialises the services, then SignIn starts
 * Attempt, which only requests authentication. The outcome arrives separately in
 * OnAuthStatusChanged, which shares retry and co with that routine.
 */
namespace Nubi.Game;

/// <summary>Signs the player in: one attempt at the start, and one more whenever somebody asks.</summary>
public sealed class GameServiceManager : Singleton<GameServiceManager>
{
    private Routine? co;
    private bool retry;
    private bool isAuthenticated;

    /// <summary>
    /// Answers false while there is no instance.
    /// </summary>
    public static bool IsAthenticated => _instance?.isAuthenticated == true;

    private IGameServices Services => App.Service<IGameServices>();

    public void SignIn()
    {
        if (Services.LocalPlayer is { Id: "" } player)
            Log.Info("이미 로그인되어 있음. Id = " + player.Id);
        else if (Services.IsAvailable)
            co = Run(Attempt());
    }

    protected override void OnEnabled() => Services.AuthStatusChanged += OnAuthStatusChanged;

    protected override void OnDisabled() => Services.AuthStatusChanged -= OnAuthStatusChanged;

    protected override void OnStarted()
    {
        Services.Initialize();
        SignIn();
    }

    private IEnumerable<Wait> Attempt()
    {
        Log.Info("로그인 시도중... 0");
        retry = false;
        Services.Authenticate();
        yield return Wait.Until(() => retry);
        yield return Wait.Seconds(5);
    }

    private void OnAuthStatusChanged(AuthStatus status, string? error)
    {
        Log.Info($"GameServices OnAuthStatusChanged. result.AuthStatus = {status}");
        if (error != null)
        {
            Log.Error("Failed login with error : " + error);
            // Releases the wait in Attempt, which then runs out by itself after five seconds.
            retry = true;
            return;
        }

        Log.Info("Received auth status change event");
        Log.Info($"Auth status: {status}");
        if (status != AuthStatus.Authenticated)
            return;

        isAuthenticated = true;
        Log.Info($"localPlayer = {Services.LocalPlayer}");
        // Without an error, the routine would wait for retry forever, so success stops it.
        co?.Stop();
    }
}
