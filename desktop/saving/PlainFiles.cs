using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Pilferox.Desktop.ErrorNumbers;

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

    // Linux gives these the same values on every processor that the runtime knows.
    const int ReadOnly = 0,
        WriteOnly = 1,
        ReadWrite = 2,
        Create = 0x40,
        CreateOnly = 0xc0,
        AtTheEnd = 0x400,
        WithoutWaiting = 0x800,
        NotInherited = 0x80000;

    /// <summary>Not following a link at the end of the path, the one flag here that differs between processors.</summary>
    static readonly int NotThroughALink = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le => 0x8000,
        _ => 0x20000,
    };

    /// <summary>Read and write for the player alone, as a new file in the folder is made.</summary>
    const int OwnerOnly = 0x180;

    /// <summary>Where a seek starts from.</summary>
    const int FromHere = 1;

    /// <summary>How a file is locked.</summary>
    const int Exclusively = 2,
        WithoutWaitingForIt = 4;

    /// <summary>
    /// How a file's status is asked for, and where in the answer its links, size, times, device and number are: the
    /// same on every processor, unlike the older call's.
    /// </summary>
    const int StatusSize = 256,
        LinksAt = 16,
        ModeAt = 28,
        NumberAt = 32,
        SizeAt = 40,
        ModifiedAt = 112,
        DeviceMajorAt = 136,
        DeviceMinorAt = 140,
        EmptyPath = 0x1000,
        WithoutFollowing = 0x100;

    const uint BasicStatus = 0x7ff;
    const nint FromTheWorkingFolder = -100;

    /// <summary>
    /// Where the older call's answer holds what is asked on 64-bit processors: its links and mode come in one order on
    /// x86-64, at <see cref="OlderLinksAt"/>, and in the other on the rest, at <see cref="OlderModeAt"/>.
    /// </summary>
    const int OlderStatusSize = 256,
        OlderNumberAt = 8,
        OlderLinksAt = 16,
        OlderModeAt = 16,
        OlderSizeAt = 48,
        OlderModifiedAt = 88;

    /// <summary>The bits of a mode that tell what kind of thing stands there, and those of a plain file.</summary>
    const uint KindOfFile = 0xf000,
        PlainFile = 0x8000;

    /// <summary>Once refused, the newer call is not asked again.</summary>
    static volatile bool isStatusRefused;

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
    /// Puts a new file with these bytes on the disk, and tells which it is. Whatever stood at the path goes first: a
    /// link is taken away itself, never followed, and a folder as <see cref="MakeWayForFile"/> says.
    /// </summary>
    public static FileIdentity WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        MakeWayForFile(path);
        try
        {
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            return IdentityOf(stream.SafeFileHandle);
        }
        catch
        {
            // Half a file would only keep a full disk full.
            TakeAway(path);
            throw;
        }
    }

    /// <summary>
    /// Puts these bytes at the path in one step, as a new file that takes the name: whatever stood there is replaced,
    /// never written through. <paramref name="beforeTakingTheName"/> may still call it off. A draft that does not take
    /// its place goes, so that it never keeps a full disk full.
    /// </summary>
    /// <returns>Which file now stands at the path.</returns>
    public static FileIdentity Replace(string path, ReadOnlySpan<byte> bytes, Action beforeTakingTheName)
    {
        var draft = path + ".tmp";
        var written = WriteNew(draft, bytes);
        try
        {
            beforeTakingTheName();
            File.Move(draft, path, overwrite: true);
            return written;
        }
        catch
        {
            TakeAway(draft);
            throw;
        }
    }

    /// <summary>
    /// Clears the name of one of the game's own files of whatever stands there. A folder holds no file of the game's:
    /// an empty one goes, and one with something in it is kept under a name of its own beside it.
    /// </summary>
    public static void MakeWayForFile(string path)
    {
        if (new DirectoryInfo(path) is not { Exists: true, LinkTarget: null } folder)
        {
            File.Delete(path);
            return;
        }

        try
        {
            folder.Delete();
            return;
        }
        catch (IOException)
        {
            // It holds something, seen or not: a folder that the player may not look into may still be moved.
        }
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.aside-{number}")
            .First(candidate => !Path.Exists(candidate));
        folder.MoveTo(aside);
    }

    /// <summary>Deletes one of the game's own files, where it can; what cannot be deleted was never one.</summary>
    public static void TakeAway(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure.IsFromDisk) { }
    }

    /// <summary>
    /// Which file the handle holds open, or stands at the path (a link itself, never what it points to), and what it
    /// holds: two names or handles of one unchanged file give the same.
    /// </summary>
    public static FileIdentity IdentityOf(SafeFileHandle handle) => StatusOf(handle, "", EmptyPath).Identity;

    /// <inheritdoc cref="IdentityOf(SafeFileHandle)"/>
    /// <returns>Null where nothing stands there.</returns>
    /// <exception cref="UnauthorizedAccessException">The folder may not be looked into.</exception>
    public static FileIdentity? IdentityOf(string path)
    {
        try
        {
            return StatusOf(
                new SafeFileHandle(FromTheWorkingFolder, ownsHandle: false),
                path,
                WithoutFollowing
            ).Identity;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether more names than one lead to the open file, so that what is written there is written elsewhere too.</summary>
    public static bool HasOtherNames(SafeFileHandle handle) => StatusOf(handle, "", EmptyPath).Links > 1;

    static unsafe (FileIdentity Identity, ulong Links) StatusOf(SafeFileHandle folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return (OfDotNet(folder, path), 1);
        if (!isStatusRefused)
        {
            var status = stackalloc byte[StatusSize];
            var number = statx(folder, path, flags, BasicStatus, status) == 0 ? 0 : Marshal.GetLastPInvokeError();
            // How a system call filter, or a system older than the call, refuses it.
            if (number is not (NotPermitted or NoSuchCall))
            {
                if (number != 0)
                    throw Failure(number, path);
                var device = ((ulong)*(uint*)(status + DeviceMajorAt) << 32) | *(uint*)(status + DeviceMinorAt);
                return (
                    new(
                        device,
                        *(ulong*)(status + NumberAt),
                        *(long*)(status + SizeAt),
                        Nanoseconds(status + ModifiedAt),
                        (*(ushort*)(status + ModeAt) & KindOfFile) == PlainFile
                    ),
                    *(uint*)(status + LinksAt)
                );
            }
            isStatusRefused = true;
        }
        return OlderStatusOf(folder, path, flags);
    }

    /// <summary>The older call, whose answer has one shape on 64-bit Intel and AMD and another on the rest.</summary>
    static unsafe (FileIdentity Identity, ulong Links) OlderStatusOf(SafeFileHandle folder, string path, int flags)
    {
        var isX64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        if (
            !isX64
            && RuntimeInformation.ProcessArchitecture
                is not (Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64)
        )
            return (OfDotNet(folder, path), 1);

        var status = stackalloc byte[OlderStatusSize];
        if (fstatat(folder, path, status, flags) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), path);
        var (links, mode) = isX64
            ? (*(ulong*)(status + OlderLinksAt), *(uint*)(status + OlderLinksAt + 8))
            : (*(uint*)(status + OlderModeAt + 4), *(uint*)(status + OlderModeAt));
        // The C library packs the device's two numbers into one, in its own way.
        var device = *(ulong*)status;
        var major = (uint)(device >> 8 & 0xfff) | (uint)(device >> 32) & ~0xfffu;
        var minor = (uint)(device & 0xff) | (uint)(device >> 12) & ~0xffu;
        return (
            new(
                (ulong)major << 32 | minor,
                *(ulong*)(status + OlderNumberAt),
                *(long*)(status + OlderSizeAt),
                Nanoseconds(status + OlderModifiedAt),
                (mode & KindOfFile) == PlainFile
            ),
            links
        );
    }

    static unsafe long Nanoseconds(byte* time) => *(long*)time * 1_000_000_000 + *(uint*)(time + 8);

    /// <summary>Where the system offers no file numbers, the size and the time of the last change tell files apart.</summary>
    static FileIdentity OfDotNet(SafeFileHandle folder, string path)
    {
        if (path == "")
            return new(0, 0, RandomAccess.GetLength(folder), File.GetLastWriteTimeUtc(folder).Ticks, IsFile: true);
        var file = new FileInfo(path);
        return file.Exists || file.LinkTarget is not null || Directory.Exists(path)
            ? new(0, 0, file.Exists ? file.Length : 0, file.LastWriteTimeUtc.Ticks, file.Exists)
            : throw new FileNotFoundException(null, path);
    }

    /// <summary>
    /// Opens one of the game's own files in the folder, made where it is missing, for reading and writing or for adding
    /// to its end. Whatever stands in its place and is not a plain file, such as a link or a named pipe, is taken away
    /// first. Where <paramref name="share"/> is none, the file is the process's alone until the stream is closed, and
    /// a file that another holds is never waited for.
    /// </summary>
    public static FileStream OpenOwn(string path, FileMode mode, FileShare share)
    {
        var access = mode == FileMode.Append ? FileAccess.Write : FileAccess.ReadWrite;
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var flags = (mode == FileMode.Append ? WriteOnly | AtTheEnd : ReadWrite) | Create;
                var handle = OpenOwn(path, flags, isExclusive: share == FileShare.None);
                try
                {
                    return new(handle, access, bufferSize: 0);
                }
                catch
                {
                    // An exclusive handle left open would hold the file against this process's every later try.
                    handle.Dispose();
                    throw;
                }
            }
            catch (Exception missing) when (missing.IsMissingCall) { }
        }
        return new(path, mode, access, share);
    }

    /// <summary>
    /// A file with other names is someone else's too: what is written through it would be written there. Its name is
    /// made a file of the game's own.
    /// </summary>
    static SafeFileHandle OpenOwn(string path, int flags, bool isExclusive)
    {
        var handle = Held(OpenIfPlain(path, flags) ?? OpenInPlaceOfOther(path, flags), path, isExclusive);
        if (!HasOtherNames(handle))
            return handle;

        handle.Dispose();
        return Held(OpenInPlaceOfOther(path, flags | CreateOnly), path, isExclusive);
    }

    static SafeFileHandle Held(SafeFileHandle handle, string path, bool isExclusive)
    {
        if (!isExclusive || flock(handle, Exclusively | WithoutWaitingForIt) == 0)
            return handle;

        var number = Marshal.GetLastPInvokeError();
        handle.Dispose();
        throw Failure(number, path);
    }

    /// <summary>Makes the renames in a folder outlast a power cut. Systems without the means are left as they are.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            using var handle = Open(folder, ReadOnly | WithoutWaiting | NotInherited);
            if (fsync(handle) != 0)
                throw Failure(Marshal.GetLastPInvokeError(), folder);
        }
        catch (Exception missing) when (missing.IsMissingCall) { }
    }

    /// <summary>Opening a named pipe would wait for a program to write into it, and no signal ends that wait.</summary>
    static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                return Open(path, ReadOnly | WithoutWaiting | NotInherited);
            }
            catch (Exception missing) when (missing.IsMissingCall) { }
        }
        return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    /// <summary>Whatever stood there is not the game's: a link goes itself, and what it pointed to stays as it was.</summary>
    static SafeFileHandle OpenInPlaceOfOther(string path, int flags)
    {
        File.Delete(path);
        return OpenIfPlain(path, flags) ?? throw new IOException($"'{path}' could not be made a plain file.");
    }

    /// <summary>The open file, or null where a link, a named pipe or a socket stands at the path.</summary>
    static SafeFileHandle? OpenIfPlain(string path, int flags)
    {
        var handle = new SafeFileHandle(
            open(path, flags | WithoutWaiting | NotThroughALink | NotInherited, OwnerOnly),
            ownsHandle: true
        );
        if (handle.IsInvalid)
        {
            var number = Marshal.GetLastPInvokeError();
            return number is IsALink or NoReader ? null : throw Failure(number, path);
        }

        // Pipes and terminals keep no place to read from.
        if (lseek(handle, 0, FromHere) >= 0)
            return handle;
        handle.Dispose();
        return null;
    }

    static SafeFileHandle Open(string path, int flags)
    {
        var handle = new SafeFileHandle(open(path, flags, OwnerOnly), ownsHandle: true);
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

    [LibraryImport(CLibrary.Name, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(CLibrary.Name, SetLastError = true)]
    private static partial int fsync(SafeFileHandle handle);

    [LibraryImport(CLibrary.Name, SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);

    [LibraryImport(CLibrary.Name, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(SafeFileHandle folder, string path, int flags, uint mask, byte* status);

    [LibraryImport(CLibrary.Name, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int fstatat(SafeFileHandle folder, string path, byte* status, int flags);

    [LibraryImport(CLibrary.Name, SetLastError = true)]
    private static partial nint lseek(SafeFileHandle handle, nint offset, int whence);
}
