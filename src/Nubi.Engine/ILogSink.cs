namespace Nubi.Engine;

/// <summary>Where an app's log goes.</summary>
public interface ILogSink
{
    void Write(string line, bool isError);

    /// <summary>An exception escaped from a callback.</summary>
    void Write(Exception error);
}
