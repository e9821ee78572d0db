namespace Nubi.Game;

/// <summary>
/// Keys that follow the player from one installation to another. Reading and writing touch only this game's view of them,
/// which <see cref="Synchronize"/> brings in line with the cloud. Every event arrives between frames.
/// </summary>
public interface ICloudStore
{
    /// <summary>Gives the id of the player whose keys these are.</summary>
    event Action<string, AuthStatus>? UserChanged;

    /// <summary>Names the keys that were changed elsewhere.</summary>
    event Action<CloudChangeReason, IReadOnlyList<string>>? SavedDataChanged;

    /// <summary>Tells whether it succeeded.</summary>
    event Action<bool>? SynchronizeCompleted;

    bool IsAvailable { get; }

    /// <summary>None when the key holds no text.</summary>
    string? GetString(string key);

    /// <summary>Zero when the key holds no number.</summary>
    double GetNumber(string key);

    void SetString(string key, string text);

    void SetNumber(string key, double number);

    void Remove(string key);

    void Synchronize();
}
