namespace Nubi.Game;

public enum CloudChangeReason
{
    /// <summary>The first synchronisation of this run found keys.</summary>
    InitialSync,

    /// <summary>Another installation has written since the last synchronisation.</summary>
    ChangedElsewhere,
}
