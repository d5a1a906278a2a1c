/*
 * Lets catch filters pick out disk failures, subclasses such as FileNotFoundException included.
 */
namespace Pilferox.Desktop;

static class DiskFailures
{
    extension(Exception failure)
    {
        public bool IsFromDisk => failure is IOException or UnauthorizedAccessException;
    }
}
