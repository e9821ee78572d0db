namespace Nubi.Game;

/// <summary>How a report moves a count: by adding, raising to, or-ing in, or setting <see cref="param_int"/>.</summary>
public sealed record AchParam(AchParamType type, int param_int);
