namespace Zorblers.Desktop;

/// <summary>The game's window. It draws with OpenGL where that works, and on the CPU where it does not.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Zorblers";

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly IWindowSurface surface;

    /// <param name="waitsForScreen">False to present without vertical sync, so that a frame's cost can be measured.</param>
    /// <param name="size">The size in the desktop's units, which are pixels at a scale of one; by default 1280 by 720 at the desktop's scale, or as much of that as fits.</param>
    /// <exception cref="PlatformException">No window can be opened.</exception>
    public Window(ILog log, bool waitsForScreen = true, Viewport? size = null)
    {
        GlSurface.RequestFormat();
        Handle = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL, size);
        if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
        {
            surface = gl;
            SDL_GL_SetSwapInterval(waitsForScreen ? 1 : 0);
        }
        else
        {
            log.Info($"OpenGL is not usable, so the game draws on the CPU: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(Flags, size);
            surface = Handle is null ? throw new PlatformException(hasDisplay: true, SDL_GetError() ?? "") : new CpuSurface(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        SDL_ShowWindow(Handle);
    }

    /// <summary>What draws, for the log.</summary>
    public string Renderer => surface.Name;

    /// <summary>The size in pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether the window lies wholly on its display, so that every pixel of it is drawn.</summary>
    public bool FitsDisplay
    {
        get
        {
            SDL_Rect room;
            int x, y, width, height;
            return SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &room) && SDL_GetWindowPosition(Handle, &x, &y)
                && SDL_GetWindowSize(Handle, &width, &height)
                && x >= room.x && y >= room.y && x + width <= room.x + room.w && y + height <= room.y + room.h;
        }
    }

    /// <summary>False while the window is minimised or wholly covered.</summary>
    public bool IsSeen => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    internal SDL_Window* Handle { get; }

    /// <summary>The canvas of the next frame.</summary>
    public SKCanvas BeginFrame(Viewport size) => surface.Begin(size);

    /// <summary>Shows what was drawn.</summary>
    public void Present() => surface.Present();

    public void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = CpuSurface.Wrap(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Create(SDL_WindowFlags flags, Viewport? size)
    {
        if (size is { } asked)
        {
            return SDL_CreateWindow(Title, asked.Width, asked.Height, flags);
        }

        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));
        }

        return SDL_CreateWindow(Title, (int)(1280 * scale), (int)(720 * scale), flags);
    }
}
