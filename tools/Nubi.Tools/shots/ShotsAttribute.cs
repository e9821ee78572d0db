namespace Nubi.Tools;

/// <summary>Marks a static method that takes an <see cref="Album"/> and puts one feature's pictures into it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotsAttribute : Attribute;
