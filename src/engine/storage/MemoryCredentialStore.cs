namespace Glimhop.Engine;

/// <summary>Keeps secrets only until the process ends.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    readonly Dictionary<string, string> secrets = [];

    public string? Read(string name) => secrets.GetValueOrDefault(name);

    public void Write(string name, string secret) => secrets[name] = secret;
}
