using System.Runtime;

namespace Pilferox.Desktop;

/// <summary>
/// What the last start compiled, kept beside the save, so that the next start has those methods compiled on idle cores
/// before they are first called: that brings the first picture forward by about a third. The runtime reads and writes
/// the record in its own way, which would follow a link or wait on a pipe, so it works on a copy in a folder of this
/// run's own, and the record reaches the save folder as a new file of the game's.
/// </summary>
public sealed class StartupRecord : IDisposable
{
    public const string Name = "startup.jitprofile";

    readonly DataFolder folder;
    readonly DirectoryInfo own;

    StartupRecord(DataFolder folder, DirectoryInfo own)
    {
        this.folder = folder;
        this.own = own;
    }

    /// <summary>Has the runtime compile ahead what the last start needed, and note what this one needs.</summary>
    /// <returns>Null where there is nowhere to keep a record.</returns>
    public static StartupRecord? Begin(DataFolder folder)
    {
        if (folder.Loss is not null)
            return null;
        DirectoryInfo own;
        try
        {
            own = Directory.CreateTempSubdirectory("pilferox-");
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            return null;
        }

        try
        {
            if (PlainFiles.Read(Path.Combine(folder.Path, Name)) is { } last)
                File.WriteAllBytes(Path.Combine(own.FullName, Name), last);
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // No record, or none that can be read: this start compiles as it goes.
        }
        ProfileOptimization.SetProfileRoot(own.FullName);
        ProfileOptimization.StartProfile(Name);
        return new(folder, own);
    }

    /// <summary>
    /// Has the runtime write the record now, rather than as the process ends, and puts it beside the save where the
    /// folder is still this copy's to write.
    /// </summary>
    public void Keep()
    {
        ProfileOptimization.StartProfile(null);
        try
        {
            if (folder.Loss is null && PlainFiles.Read(Path.Combine(own.FullName, Name)) is { } record)
                PlainFiles.Replace(Path.Combine(folder.Path, Name), record, folder.ThrowIfLost);
        }
        catch (Exception failure) when (failure.IsFromDisk)
        {
            // The next start compiles as it goes.
        }
    }

    public void Dispose()
    {
        try
        {
            own.Delete(recursive: true);
        }
        catch (Exception failure) when (failure.IsFromDisk) { }
    }
}
