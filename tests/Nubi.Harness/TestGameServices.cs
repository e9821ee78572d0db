/*
 * Settles each sign-in from LetsIn as it stands when Authenticate is called, then hands the event
 * to the app's Post instead of raising it inside the call.
 */
namespace Nubi.Harness;

/// <summary>A sign-in that fails until it is told to let the player in.</summary>
public sealed class TestGameServices(App app) : IGameServices
{
    public event Action<AuthStatus, string?>? AuthStatusChanged;

    public bool IsAvailable { get; set; } = true;
    public bool LetsIn { get; set; }
    public int Attempts { get; private set; }
    public LocalPlayer? LocalPlayer { get; private set; }

    public void Initialize() { }

    public void Authenticate()
    {
        Attempts++;
        // A refused attempt also clears the player that an earlier one let in.
        LocalPlayer = LetsIn ? new LocalPlayer(new string('a', 64)) : null;
        var (status, error) = LetsIn ? (AuthStatus.Authenticated, null) : (AuthStatus.NotAuthenticated, "Nobody is home.");
        app.Post(() => AuthStatusChanged?.Invoke(status, error));
    }
}
