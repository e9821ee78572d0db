namespace Nubi.Game;

/// <summary>Where reports of play go.</summary>
public interface IAnalytics
{
    /// <summary>Off at first. Events are dropped while it is off.</summary>
    bool IsCollecting { get; set; }

    /// <summary>Gets ready, and calls back between frames whatever came of it.</summary>
    void CheckDependencies(Action completed);

    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
