using System.Runtime.InteropServices;

namespace Zorblers.Desktop;

/// <summary>
/// Hands the memory that a scene change has freed back to the system. The C allocator that Skia and the GL driver
/// use on Linux keeps freed pages for itself, so every screen visited would otherwise leave the process a little larger.
/// </summary>
public sealed partial class HeapTrimmer
{
    private Scene? seen;
    private bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Call after the stage has stepped: trims once whenever another scene has come to the top.</summary>
    public void AfterStep(Stage stage)
    {
        if (ReferenceEquals(stage.Top, seen))
        {
            return;
        }

        seen = stage.Top;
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
