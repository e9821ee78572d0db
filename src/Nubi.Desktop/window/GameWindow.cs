using SkiaSharp;

namespace Nubi.Desktop;

/// <summary>The native window. It draws on the GPU when it can, and on the CPU from the moment that it cannot.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "누비";
    public const int IconSide = 128;
    private const double UsualRefreshRate = 60;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly ILogSink log;
    private IWindowSurface surface;

    public GameWindow(GraphicsMode mode, ILogSink log)
    {
        this.log = log;
        surface = (mode == GraphicsMode.Cpu ? null : TryOpenOnGpu(needsRealGpu: mode == GraphicsMode.Auto)) ?? OpenOnCpu();
        log.Write($"Drawing with {surface.Name}.", isError: false);
        SDL_SetWindowMinimumSize(Handle, (int)Screen.Width / 4, (int)Screen.Height / 4);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>Where the screen lies in the units of the pointer, which on a dense display are larger than pixels.</summary>
    public Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>The most frames a second that are worth drawing.</summary>
    public double FrameRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            var refreshRate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;

            // A little over, so that the display sets the pace. The limit remains for drivers that only claim to wait.
            return surface.WaitsForDisplay ? refreshRate * 1.02 : refreshRate;
        }
    }

    public void Present(Renderer renderer, App app)
    {
        try
        {
            renderer.Draw(app, surface.BeginFrame(out var viewport), viewport, surface.KeepsLastFrame);
            surface.EndFrame();
        }
        catch (SurfaceException failure) when (surface is GpuSurface)
        {
            log.Write($"OpenGL failed; drawing with the CPU from now on ({failure.Message}).", isError: true);
            surface.Dispose();
            surface = new CpuSurface(Handle);
        }
    }

    /// <summary>Shows a picture of <see cref="IconSide"/> pixels a side as the window's icon.</summary>
    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    // Hidden, since a window whose OpenGL proves useless is thrown away.
    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var size = Screen.Size * DesktopZoom();
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    // Where windows are measured in pixels, following the desktop's zoom is left to us. It must not outgrow the display.
    private static float DesktopZoom()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return 1;
        var largest = 0.9f * Math.Min(room.w / Screen.Width, room.h / Screen.Height);
        return Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), largest));
    }

    private IWindowSurface? TryOpenOnGpu(bool needsRealGpu)
    {
        // Asking OpenGL would load a software one, some 50 MB that stay in the process, only to be told that it is no GPU.
        if (needsRealGpu && !HasGraphicsDevice())
        {
            log.Write("Not using OpenGL: the machine has no graphics device.", isError: false);
            return null;
        }

        try
        {
            GpuSurface.RequestFormat();
            Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            return Handle != null ? new GpuSurface(Handle, needsRealGpu) : throw new SurfaceException(SDL_GetError());
        }
        catch (SurfaceException failure)
        {
            log.Write($"Not using OpenGL: {failure.Message}.", isError: false);
            if (Handle != null)
                SDL_DestroyWindow(Handle);
            return null;
        }
    }

    private static bool HasGraphicsDevice() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    private IWindowSurface OpenOnCpu()
    {
        Handle = Create(0);
        return Handle != null
            ? new CpuSurface(Handle)
            : throw new StartupException($"Nubi cannot open its window ({SDL_GetError()}).");
    }
}
