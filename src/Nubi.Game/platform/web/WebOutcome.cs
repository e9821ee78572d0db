namespace Nubi.Game;

/// <summary>How a request ended, as far as the transport can tell.</summary>
public enum WebOutcome
{
    /// <summary>The service answered with a success status and the whole body arrived.</summary>
    Done,

    /// <summary>The service could not be reached, no secure channel was made, or nothing came back in time.</summary>
    ConnectionError,

    /// <summary>The service answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer did not arrive whole.</summary>
    DataError,
}
