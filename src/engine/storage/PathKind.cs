namespace Glimhop.Engine;

/// <summary>What lies at a path.</summary>
public enum PathKind
{
    Nothing,

    /// <summary>A plain file, the only thing that the game reads or writes.</summary>
    File,
    Folder,

    /// <summary>A symbolic link, whatever it leads to.</summary>
    Link,

    /// <summary>A pipe, a socket or a device: opening one may wait for ever, and reading one may never end.</summary>
    Special,
}
