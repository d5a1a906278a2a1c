using System.Runtime.InteropServices;

namespace Pilferox.Desktop;

/// <summary>
/// Gives back the memory that building a scene left behind, in the frame that builds it and before the scene is first
/// drawn, so that the driver's copies of its meshes never come on top: that frame is long anyway, and play after it
/// seldom comes to a full collection of its own. What the graphics driver frees as play goes on, as it compiles a
/// shader or changes a picture, goes back now and then too.
/// </summary>
public static partial class Tidying
{
    /// <summary>About ten seconds of play: handing pages back takes a few milliseconds.</summary>
    const int FramesBetweenTrims = 600;

    /// <summary>Freed blocks from this size up go straight back to the system.</summary>
    const int LargestHeldBlock = 128 * 1024;

    /// <summary>
    /// What may lie free at the top of the heap before it shrinks by itself. The driver frees and takes again more
    /// than the library's own figure in every frame, and each time would fault its pages in afresh; the trims now
    /// and then give it back.
    /// </summary>
    const int FreeTopHeld = 16 * 1024 * 1024;

    /// <summary>
    /// Each heap keeps its own freed blocks, and the library would give each of dozens of threads a heap of its own;
    /// the threads that allocate now and then wait on each other at little cost.
    /// </summary>
    const int MostHeaps = 2;

    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    static int framesSinceTrim;

    /// <summary>
    /// Collects after each scene other than the first is built. Left to itself, the C library raises the size from
    /// which it gives freed blocks back each time that a large one is freed, up to 32 MB, and then keeps every picture
    /// and buffer that the driver lets go of. Call it before the window opens.
    /// </summary>
    public static void HandBackLargeBlocks()
    {
        Scenes.Replaced -= Compact;
        Scenes.Replaced += Compact;
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallocOption(MmapThreshold, LargestHeldBlock);
            MallocOption(TrimThreshold, FreeTopHeld);
            MallocOption(ArenaMax, MostHeaps);
        }
        catch (Exception missing) when (missing.IsMissingCall) { }
    }

    /// <summary>Hands the driver's freed memory back if the frame that was just stepped loaded a scene other than the first.</summary>
    public static void AfterStep(ref Scene? seen)
    {
        var (before, now) = (seen, Scenes.Current);
        seen = now;
        if (before is not null && now != before || ++framesSinceTrim >= FramesBetweenTrims)
            TrimNativeHeap();
    }

    static void Compact() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>The C library keeps what was freed for later, unless asked; not every C library can be.</summary>
    static void TrimNativeHeap()
    {
        framesSinceTrim = 0;
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            MallocTrim(0);
        }
        catch (Exception missing) when (missing.IsMissingCall) { }
    }

    [LibraryImport(CLibrary.Name, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport(CLibrary.Name, EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);
}
