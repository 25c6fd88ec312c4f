using System.Runtime.InteropServices;

namespace Zorblers.Desktop;

/// <summary>
/// Hands the memory that a scene change has freed back to the system. The C allocator that Skia and the GL driver
/// use on Linux keeps freed pages for itself, so every screen visited would otherwise leave the process a little larger.
/// </summary>
public sealed partial class HeapTrimmer
{
    // Weakly, so that an unloaded scene is not kept alive until the next change.
    private readonly WeakReference<Scene?> seen = new(null);
    private bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Call after the stage has stepped: trims once whenever another scene has come to the top.</summary>
    public void AfterStep(Stage stage)
    {
        if (stage.Top is null || (seen.TryGetTarget(out var top) && ReferenceEquals(stage.Top, top)))
        {
            return;
        }

        seen.SetTarget(stage.Top);
        if (canTrim)
        {
            try
            {
                MallocTrim(0);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without the call, such as musl's, returns freed pages by itself.
                canTrim = false;
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
