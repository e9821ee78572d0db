namespace Nubi.Engine;

/// <summary>Writes to the log of the running app.</summary>
public static class Log
{
    public static void Info(string line) => App.Current.LogSink.Write(line, isError: false);

    public static void Error(string line) => App.Current.LogSink.Write(line, isError: true);
}
