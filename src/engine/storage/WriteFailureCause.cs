namespace Glimhop.Engine;

/// <summary>Why a file could not be written, in the terms of what a player could do about it.</summary>
public enum WriteFailureCause
{
    /// <summary>None of the others; the log has the system's own words.</summary>
    Unknown,
    DiskFull,
    ReadOnlyDisk,
    NoPermission,

    /// <summary>Something that is not the file, such as a folder, lies where the file belongs.</summary>
    InTheWay,
}
