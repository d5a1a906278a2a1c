namespace Pilferox.Desktop;

/// <summary>
/// What this copy of the game last read or wrote at each name of its save, or that nothing was there. Every write of
/// the game's replaces the file at its name, so a file found there with another identity was put there by someone
/// else since: by another copy that got past the lock, say, with newer play than this one holds.
/// </summary>
sealed class KnownFiles
{
    /// <summary>Null where nothing stood. A name that could not be looked at is left out, and is set aside once it can be.</summary>
    readonly Dictionary<string, FileIdentity?> seen = [];

    public void Saw(string path, FileIdentity? identity) => seen[path] = identity;

    /// <summary>
    /// Makes sure that each name holds what this copy last saw there. A name that holds nothing now lost no newer play
    /// than this copy's: the folder was deleted, say, and is made again. Nor does one where a folder, a link or a pipe
    /// stands, which no copy of the game makes and which is set aside whole.
    /// </summary>
    /// <exception cref="SaveTrouble.SaveChanged">Another plain file stands at one of the names.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be looked into.</exception>
    public void Confirm()
    {
        foreach (var (path, identity) in seen)
            if (PlainFiles.IdentityOf(path) is { IsFile: true } standing && standing != identity)
                throw new SaveTrouble.SaveChanged();
    }
}
