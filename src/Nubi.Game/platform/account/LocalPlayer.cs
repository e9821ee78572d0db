using System.Security.Cryptography;
using System.Text;

namespace Nubi.Game;

/// <summary>The player who is signed in.</summary>
public sealed class LocalPlayer(string secret)
{
    /// <summary>The first 32 hex digits of the secret's SHA-256, so whoever is given the secret can check the id.</summary>
    public string Id { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..32];

    /// <summary>What proves to the web service that this is the player. Never log it or show it.</summary>
    public string Secret => secret;

    public override string ToString() => $"Player {Id}";
}
