namespace Nubi.Engine;

/// <summary>How a sprite fills an image's rectangle.</summary>
public enum ImageMode
{
    Stretched,

    /// <summary>As large as fits, in the middle, without changing its shape.</summary>
    KeepAspect,

    Tiled,
}
