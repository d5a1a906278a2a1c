namespace Pilferox.Desktop;

/// <summary>The system's C library, which the game calls where the runtime has no way of its own.</summary>
static class CLibrary
{
    /// <summary>The runtime takes this name for the system's own C library, whatever its file is called there.</summary>
    public const string Name = "libc";

    extension(Exception failure)
    {
        /// <summary>The library, or the call in it, is not on this system, which then does as the others do.</summary>
        public bool IsMissingCall => failure is DllNotFoundException or EntryPointNotFoundException;
    }
}
