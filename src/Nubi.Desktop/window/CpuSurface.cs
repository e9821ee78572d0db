using SkiaSharp;

namespace Nubi.Desktop;

/// <summary>Draws on the CPU, straight into the window's pixels.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private (nint Surface, nint Pixels, Viewport Viewport) wrapped;

    public string Name => "the CPU";
    public bool WaitsForDisplay => false;

    // The window's pixels stay as drawn; when the window makes new ones, the canvas is new too.
    public bool KeepsLastFrame => true;

    public SKCanvas BeginFrame(out Viewport viewport)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw new SurfaceException(SDL_GetError());

        viewport = new Viewport(target->w, target->h);
        if (surface == null || wrapped != ((nint)target, target->pixels, viewport))
        {
            surface?.Dispose();
            var format = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(format, target->pixels, target->pitch)
                ?? throw new SurfaceException($"cannot draw in the pixel format {target->format}");
            wrapped = ((nint)target, target->pixels, viewport);
        }

        return surface.Canvas;
    }

    // This fails when the window was resized meanwhile, which the next frame puts right.
    public void EndFrame() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Unknown,
    };
}
