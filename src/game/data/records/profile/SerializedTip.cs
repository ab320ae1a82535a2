namespace Glimhop.Data;

/// <summary>One tip, by its text id.</summary>
public sealed class SerializedTip
{
    public string? lokaID;
    public bool read;

    public SerializedTip()
    {
    }

    public SerializedTip(string lokaID, bool read)
    {
        this.lokaID = lokaID;
        this.read = read;
    }
}
