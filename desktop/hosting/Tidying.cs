using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>
/// Gives back the memory that building a scene left behind, in the frame that has just built it: that frame is long
/// anyway, and play after it seldom comes to a full collection of its own.
/// </summary>
public static partial class Tidying
{
    /// <summary>Tidies up if the frame that was just stepped loaded a scene other than the first.</summary>
    public static void AfterStep(ref Scene? seen)
    {
        var (before, now) = (seen, Scenes.Current);
        seen = now;
        if (before is null || now == before)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>The C library keeps what was freed for later, unless asked; not every C library can be.</summary>
    static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
