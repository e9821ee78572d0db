/*
 * Draws frames by running Skia on an OpenGL context that belongs to an SDL window. RequestFormat
 * has to run before that window is created, because SDL applies the attributes then. The
 * constructor builds the context, the function table and the Skia context in that order, each
 * resting on the one before, and Dispose takes them down in reverse. A frame is BeginFrame,
 * drawing on its canvas, then EndFrame; GameWindow answers a SurfaceException from either by
 * moving to the CPU.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nubi.Desktop;

/// <summary>Draws through OpenGL. Every failure is a <see cref="SurfaceException"/>.</summary>
internal sealed unsafe class GpuSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    // OpenGL that is itself drawn on the CPU, and more slowly than we do it.
    private static readonly string[] Imitations =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private SKSurface? surface;
    private Viewport size;

    /// <param name="window">One made after <see cref="RequestFormat"/>, with the OpenGL flag.</param>
    public GpuSurface(SDL_Window* window, bool needsRealGpu)
    {
        this.window = window;
        try
        {
            context = SDL_GL_CreateContext(window);
            if (context == null)
                throw new SurfaceException(SDL_GetError());

            var renderer = RendererName();
            // Matches part of the name in any case, since drivers add versions and details to it.
            if (needsRealGpu && Imitations.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
                throw new SurfaceException($"{renderer} is no real GPU");

            functions = GRGlInterface.Create(FindFunction) ?? throw new SurfaceException($"{renderer} lacks functions");
            skia = GRContext.CreateGl(functions) ?? throw new SurfaceException($"{renderer} is not supported");
            Name = $"OpenGL on {renderer}";
            // False when the driver refuses to wait; GameWindow then caps at the plain refresh
            // rate, 60 instead of 61.2.
            WaitsForDisplay = SDL_GL_SetSwapInterval(1);
        }
        catch (SurfaceException)
        {
            // No caller gets an object whose constructor threw, so what exists so far is released
            // here; Dispose copes with the parts still null.
            Dispose();
            throw;
        }
    }

    public string Name { get; }
    public bool WaitsForDisplay { get; }

    // Swapping leaves the back buffer undefined.
    public bool KeepsLastFrame => false;

    /// <summary>Sets the frame buffer format of the next OpenGL window.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public SKCanvas BeginFrame(out Viewport viewport)
    {
        if (skia.IsAbandoned)
            throw new SurfaceException("the context was lost");

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        viewport = new Viewport(width, height);
        // The surface wraps a buffer of fixed size, so a resize needs a new one; otherwise it
        // serves frame after frame.
        if (surface == null || size != viewport)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the BottomLeft origin.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new SurfaceException($"cannot draw at {width} by {height}");
            size = viewport;
        }

        return surface.Canvas;
    }

    public void EndFrame()
    {
        // Skia batches its drawing, so it must hand everything to OpenGL before the swap shows the
        // buffer.
        skia.Flush();
        if (!SDL_GL_SwapWindow(window))
            throw new SurfaceException(SDL_GetError());
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia frees its OpenGL objects here, which needs the context, so the context goes last.
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
    }

    // X11 has an address for any name at all, and Skia would call the EGL functions that are not there.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string RendererName()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        return (getString == null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer)))
            ?? throw new SurfaceException("the driver does not answer");
    }
}
