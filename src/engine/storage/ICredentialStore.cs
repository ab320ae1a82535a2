namespace Glimhop.Engine;

/// <summary>Keeps secrets by name, out of the reach of other users and of the game's own files.</summary>
public interface ICredentialStore
{
    string? Read(string name);

    void Write(string name, string secret);
}
