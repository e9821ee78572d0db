/*
 * Holds the version text, fixed at construction, that GameManager.version passes on.
 */
namespace Nubi.Game;

public sealed class VersionInfo
{
    public required string version { get; init; }
}
