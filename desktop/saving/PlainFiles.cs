using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pilferox.Desktop;

/// <summary>
/// Reads and writes the small files of the save folder without ever waiting on, or writing through, what another
/// program put in their place: a named pipe, a device, a huge file or a link.
/// </summary>
static partial class PlainFiles
{
    /// <summary>
    /// A save is a few kilobytes. Anything much larger is not one, and is not read to its end. Past the mebibyte that
    /// was always read there is room for the game's own keys, which a save made elsewhere may lack: once it is read,
    /// it can be written again with them.
    /// </summary>
    public const int Largest = (1 << 20) + (64 << 10);

    const int SmallestChunk = 1 << 12,
        LargestChunk = 1 << 16;

    const string Libc = "libc.so.6";
    const int ReadOnly = 0,
        WithoutWaiting = 0x800,
        FolderOnly = 0x10000,
        NotInherited = 0x80000;

    /// <summary>How the system says that a folder stands where a file should be.</summary>
    public const int IsAFolder = 21;

    const int Missing = 2,
        Forbidden = 13,
        NotAFolder = 20;

    /// <summary>
    /// The whole file, or null where it is not a plain file of at most <see cref="Largest"/> bytes.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing stands there.</exception>
    public static byte[]? Read(string path)
    {
        var bytes = new ArrayBufferWriter<byte>();
        return Read(path, bytes) ? bytes.WrittenSpan.ToArray() : null;
    }

    /// <summary>
    /// Puts the whole file in <paramref name="bytes"/>, in place of what they held, and tells whether it is a plain file
    /// of at most <see cref="Largest"/> bytes. Play saves every half minute, and pays nothing for a buffer that is kept.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing stands there.</exception>
    public static bool Read(string path, ArrayBufferWriter<byte> bytes)
    {
        using var stream = new FileStream(OpenWithoutWaiting(path), FileAccess.Read, bufferSize: 0);

        // Pipes, sockets and terminals cannot seek; a device that can, such as an endless one, fills the bound.
        if (!stream.CanSeek)
            return false;

        // A save is read whole in a chunk or two.
        var chunk = (int)Math.Clamp(stream.Length + 1, SmallestChunk, LargestChunk);
        bytes.ResetWrittenCount();
        for (int read; bytes.WrittenCount <= Largest && (read = stream.Read(bytes.GetSpan(chunk))) > 0; )
            bytes.Advance(read);
        return bytes.WrittenCount <= Largest;
    }

    /// <summary>
    /// Puts a new file with these bytes on the disk. Whatever stood at the path goes, and a link is taken away
    /// itself, never followed; a folder there stops the write.
    /// </summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null })
            throw new IOException($"A folder stands at '{path}'.", IsAFolder);
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Makes the renames in a folder outlast a power cut. Systems without the means are left as they are.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var handle = Open(folder, ReadOnly | FolderOnly | NotInherited);
        if (fsync(handle) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), folder);
    }

    /// <summary>Opening a named pipe would wait for a program to write into it, and no signal ends that wait.</summary>
    static SafeFileHandle OpenWithoutWaiting(string path) =>
        OperatingSystem.IsLinux()
            ? Open(path, ReadOnly | WithoutWaiting | NotInherited)
            : File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    static SafeFileHandle Open(string path, int flags)
    {
        var handle = new SafeFileHandle(open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
            throw Failure(Marshal.GetLastPInvokeError(), path);
        return handle;
    }

    static Exception Failure(int number, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(number)} : '{path}'";
        return number switch
        {
            Missing => new FileNotFoundException(message, path),
            Forbidden => new UnauthorizedAccessException(message),
            NotAFolder => new DirectoryNotFoundException(message),
            _ => new IOException(message, number),
        };
    }

    [LibraryImport(Libc, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(Libc, SetLastError = true)]
    private static partial int fsync(SafeFileHandle handle);
}
