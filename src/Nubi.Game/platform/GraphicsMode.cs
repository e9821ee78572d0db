namespace Nubi.Game;

/// <summary>What the window draws with.</summary>
public enum GraphicsMode
{
    /// <summary>OpenGL where a real GPU is present, else the CPU.</summary>
    Auto,

    /// <summary>Any OpenGL that works, even one that is emulated.</summary>
    Gpu,

    Cpu,
}
