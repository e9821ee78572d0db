namespace Nubi.Service.Wire;

/// <summary>The shape of every list answer: {"list":[...]}.</summary>
public sealed record ListOf<T>(IReadOnlyList<T> List);
