using System.Security.Cryptography;
using System.Text;

namespace Nubi.Service.Web;

/// <summary>
/// Who is asking: the player id is the first 32 hex digits of the SHA-256 of the secret in the Bearer header.
/// Ids of the story's characters are no hex, so no secret can act as them.
/// </summary>
internal static class Identity
{
    public const int MaxSecretLength = 1024;

    public static string IdOf(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)))[..32];

    public static string? PlayerOf(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        const string Scheme = "Bearer ";
        if (!header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return null;
        var secret = header[Scheme.Length..].Trim();
        return secret.Length is > 0 and <= MaxSecretLength ? IdOf(secret) : null;
    }
}
