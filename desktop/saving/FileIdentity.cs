namespace Pilferox.Desktop;

/// <summary>
/// Which file stands at a name, and what it holds: its device and number, with its size and the time its content last
/// changed, so that a number that the disk gives again to a new file is not taken for the old one.
/// </summary>
/// <param name="IsFile">Whether it is a plain file, rather than a folder, a link, a pipe or a device.</param>
public readonly record struct FileIdentity(ulong Device, ulong Number, long Size, long Modified, bool IsFile);
