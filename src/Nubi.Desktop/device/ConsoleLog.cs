namespace Nubi.Desktop;

/// <summary>Logs to the standard output, and errors to the standard error. Any thread may write.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(string line, bool isError) => (isError ? Console.Error : Console.Out).WriteLine(line);

    public void Write(Exception error) => Console.Error.WriteLine(error);
}
