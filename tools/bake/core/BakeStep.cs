namespace Glimhop.Bake;

/// <summary>Turns one kind of source into streaming assets. It runs only when its sources or its code have changed.</summary>
public abstract class BakeStep
{
    /// <summary>The files and folders that it reads, from the repository's root.</summary>
    public abstract string[] Sources { get; }

    /// <summary>The files and folders of the code that shapes its output. A change there also empties its cache.</summary>
    public abstract string[] Code { get; }

    public abstract void Run(BakeContext context);
}
