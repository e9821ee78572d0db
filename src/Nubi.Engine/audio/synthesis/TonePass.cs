namespace Nubi.Engine;

/// <summary>What a tone's filter lets through.</summary>
internal enum TonePass
{
    Low,
    Band,
    High,
}
