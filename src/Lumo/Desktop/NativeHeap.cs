using System.Runtime.InteropServices;

namespace Lumo;

/// <summary>Keeps the C library's allocator, which holds the pictures as they are painted and the driver's textures, from hoarding.</summary>
static partial class NativeHeap
{
    /// <summary>The allocator's setting for the size from which a block has pages of its own, which go back to the system when it is freed.</summary>
    const int OwnPagesSetting = -3;

    /// <summary>
    /// The allocator's own first choice. Left alone, it raises this to the largest block freed so far, after which the pixels of every
    /// scene are freed into its heaps and stay there, where the next scene's rarely fit.
    /// </summary>
    const int OwnPagesFrom = 128 * 1024;

    /// <summary>Best before the graphics driver starts, as it allocates the most.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(OwnPagesSetting, OwnPagesFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with an allocator of its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
