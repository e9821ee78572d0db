namespace Nubi.Game;

/// <summary>Tells the game who is playing.</summary>
public interface IGameServices
{
    /// <summary>Arrives between frames, with the reason when signing in failed.</summary>
    event Action<AuthStatus, string?>? AuthStatusChanged;

    bool IsAvailable { get; }

    /// <summary>None until the player is signed in.</summary>
    LocalPlayer? LocalPlayer { get; }

    void Initialize();

    void Authenticate();
}
