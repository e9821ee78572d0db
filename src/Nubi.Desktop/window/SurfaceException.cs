namespace Nubi.Desktop;

/// <summary>A way of drawing into the window does not work, or no longer does.</summary>
internal sealed class SurfaceException(string? reason) : Exception(reason);
