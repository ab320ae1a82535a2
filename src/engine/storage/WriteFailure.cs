namespace Glimhop.Engine;

/// <summary>A file that could not be written: its name alone, fit to show a player, and why.</summary>
public readonly record struct WriteFailure(string FileName, WriteFailureCause Cause)
{
    // Unix puts its error number in the exception; Windows its own codes, as HRESULTs.
    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;
    private const int Exists = 17;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>
    /// The cause that the exception names. A folder opened for writing reads as a denied access, so whoever knows the
    /// path looks for one first (<see cref="SafeFiles"/>).
    /// </summary>
    public static WriteFailureCause CauseOf(Exception failure) => failure.HResult switch
    {
        NoSpaceLeft or WindowsDiskFull or WindowsHandleDiskFull => WriteFailureCause.DiskFull,
        LinuxQuotaExceeded when OperatingSystem.IsLinux() => WriteFailureCause.DiskFull,
        MacQuotaExceeded when OperatingSystem.IsMacOS() => WriteFailureCause.DiskFull,
        ReadOnlyFileSystem or WindowsWriteProtected => WriteFailureCause.ReadOnlyDisk,
        NotPermitted or PermissionDenied => WriteFailureCause.NoPermission,
        IsAFolder or NotAFolder or Exists => WriteFailureCause.InTheWay,
        _ when failure is UnauthorizedAccessException => WriteFailureCause.NoPermission,
        _ => WriteFailureCause.Unknown,
    };
}
