namespace Nubi.Game;

public enum SyncState
{
    /// <summary>No synchronisation has succeeded yet.</summary>
    NotInitialized,

    /// <summary>The cloud holds a copy with no more progress than this device.</summary>
    Normal,

    NoSaveData,

    /// <summary>The cloud's copy holds more progress, and is left alone.</summary>
    CanRestore,
}
