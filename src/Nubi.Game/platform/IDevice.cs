namespace Nubi.Game;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    TimeProvider Calendar { get; }
    Random Random { get; }
    ILogSink Log { get; }
    bool IsOnline { get; }

    /// <summary>Shows a web page in the player's browser.</summary>
    void Open(Uri page);

    void KeepScreenAwake();
}
