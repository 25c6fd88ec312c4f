namespace Zorblers.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // The textures that a screen draws from, its pictures at the window's resolution among them, take up to some six
    // window-fulls of memory; a budget below that would upload some of them anew in every frame, and one well above it
    // measured slower too.
    private const int WindowsOfTextures = 6;
    private const long LeastTextureBudget = 48L * 1024 * 1024;

    // Textures that no frame has drawn from for this long are let go of, now and then.
    private const long UnusedMilliseconds = 5000;
    private const int FramesBetweenPurges = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private Viewport size;
    private int framesToPurge;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
    }

    public string Name => "OpenGL";

    /// <summary>Says what frame buffer the next window needs.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // Under X11 the loader answers any name, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        return new(window, gl, skia);
    }

    public SKCanvas Begin(Viewport wanted)
    {
        if (surface is null || wanted != size)
        {
            Release();
            size = wanted;
            skia.SetResourceCacheLimit(Math.Max(LeastTextureBudget, WindowsOfTextures * 4L * size.Width * size.Height));
            target = new(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        if (--framesToPurge < 0)
        {
            framesToPurge = FramesBetweenPurges;
            skia.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        Release();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void Release()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
