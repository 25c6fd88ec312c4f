namespace Zorblers.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    SKCanvas Begin(Viewport size);

    void Present();
}
