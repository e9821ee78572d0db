namespace Nubi.Tools;

/// <summary>Marks a static method that takes a <see cref="Bench"/> and measures one feature's cases on it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class BenchAttribute : Attribute;
