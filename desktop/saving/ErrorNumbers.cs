namespace Pilferox.Desktop;

/// <summary>
/// How Linux says what went wrong, by the same numbers on every processor that the runtime knows. The runtime hands a
/// number on as an IOException's HResult where it has no exception of its own for it.
/// </summary>
static class ErrorNumbers
{
    public const int NotPermitted = 1,
        Missing = 2,
        NoReader = 6,
        Forbidden = 13,
        AlreadyThere = 17,
        NotAFolder = 20,
        IsAFolder = 21,
        TooManyOpenInAll = 23,
        TooManyOpen = 24,
        NoSpace = 28,
        ReadOnlyDisk = 30,
        NoLocks = 37,
        NoSuchCall = 38,
        IsALink = 40,
        NotSupported = 95,
        OverQuota = 122;
}
