namespace Glimhop.Data;

/// <summary>Where the bake puts the tables and the languages, below the streaming assets.</summary>
public static class DataFolders
{
    public const string Tables = "Tables";
    public const string Languages = "Languages";
}
