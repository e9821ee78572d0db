namespace Nubi.Harness;

/// <summary>A fault the random player ran into, with what it takes to play it again.</summary>
public sealed class RandomPlayerException(string message, string what, IReadOnlyList<PlayerInput> inputs, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>What went wrong, without the seed and the inputs.</summary>
    public string What { get; } = what;

    /// <summary>The inputs from the start of the run up to the one after which the fault showed.</summary>
    public IReadOnlyList<PlayerInput> Inputs { get; } = inputs;

    /// <summary>Whether another fault is of the same kind: the same check, or an exception of the same type.</summary>
    public bool IsLike(RandomPlayerException other) => Kind(this) == Kind(other);

    private static string Kind(Exception fault)
    {
        var cause = fault;
        while (cause.InnerException != null)
            cause = cause.InnerException;
        return cause == fault && fault is RandomPlayerException player ? player.What.Split(':')[0] : cause.GetType().FullName!;
    }
}
