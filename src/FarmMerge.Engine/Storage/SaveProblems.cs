/*
 * Sorts storage exceptions for the save code: IsDiskError filters its catch blocks, and Of turns
 * what they caught into the reason a save reports.
 */
namespace FarmMerge.Engine;

/// <summary>Short reasons a save failed, in words a player can act on.</summary>
public static class SaveProblems
{
    /// <summary>
    /// Subclasses such as FileNotFoundException match too; any other exception passes the callers'
    /// filters uncaught.
    /// </summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static string Of(Exception error, string path)
    {
        const int noSpace = 28;
        const int readOnlyDisk = 30;
        const int isAFolder = 21;
        const int quotaUsedUp = 122;
        // The literal exceeds int.MaxValue, so this constant cast compiles only as unchecked and
        // yields a negative HResult.
        const int windowsDiskFull = unchecked((int)0x80070070);
        const int windowsHandleDiskFull = unchecked((int)0x80070027);
        // An unlisted code falls through to the exception's own message.
        return error switch
        {
            UnauthorizedAccessException => "the save folder cannot be written",
            IOException { HResult: noSpace or windowsDiskFull or windowsHandleDiskFull } => "the disk is full",
            IOException { HResult: quotaUsedUp } => "the disk quota is used up",
            IOException { HResult: readOnlyDisk } => "the disk is read-only",
            IOException { HResult: isAFolder } => $"{Path.GetFileName(path)} is a folder",
            _ => error.Message,
        };
    }
}
