using System.Security.Cryptography;

namespace Nubi.Game;

/// <summary>Signs in as whoever the account folder's secret stands for, and makes the secret on the first run.</summary>
public sealed class LocalGameServices(App app, AccountFolder folder) : IGameServices
{
    private const int SecretDigits = 64;

    public event Action<AuthStatus, string?>? AuthStatusChanged;

    public bool IsAvailable { get; private set; }

    public LocalPlayer? LocalPlayer { get; private set; }

    public void Initialize() => IsAvailable = true;

    public void Authenticate()
    {
        try
        {
            LocalPlayer = new LocalPlayer(ReadOrCreateSecret());
            app.Post(() => AuthStatusChanged?.Invoke(AuthStatus.Authenticated, null));
        }
        catch (Exception e) when (e is InvalidDataException || SafeFile.IsFailure(e))
        {
            app.Post(() => AuthStatusChanged?.Invoke(AuthStatus.NotAuthenticated, e.Message));
        }
    }

    private string ReadOrCreateSecret()
    {
        using var turn = folder.Lock();
        if (!File.Exists(folder.SecretFile))
            SafeFile.Write(folder.SecretFile, RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true), ownerOnly: true);

        // A damaged secret is left for the player to put back: a new one would be somebody else.
        var secret = File.ReadAllText(folder.SecretFile).Trim();
        return secret.Length == SecretDigits && secret.All(char.IsAsciiHexDigit)
            ? secret
            : throw new InvalidDataException($"{folder.SecretFile} is damaged.");
    }
}
