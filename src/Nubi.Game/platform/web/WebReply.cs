namespace Nubi.Game;

/// <summary>What came back. <see cref="Body"/> is empty unless the outcome is <see cref="WebOutcome.Done"/>.</summary>
public sealed record WebReply(WebOutcome Outcome, byte[] Body, string Error)
{
    public static WebReply Answer(byte[] body) => new(WebOutcome.Done, body, "");

    public static WebReply Failure(WebOutcome outcome, string error) => new(outcome, [], error);
}
