/*
 * Keeps each secret in memory and, where it works, in the system's own store. Writing fills the
 * memory first, so a failing system store still leaves the secret readable in this run; reading
 * turns to the system only when memory has nothing. Both reach the system through Use, which turns
 * an exception into a log line.
 */
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Glimhop.Desktop;

/// <summary>The user's keyring, keychain or data protection. Where there is none, secrets last only for this run.</summary>
sealed class SystemCredentialStore(string dataFolder) : ICredentialStore
{
    const string Service = "Glimhop";

    readonly MemoryCredentialStore thisRun = new();

    public string? Read(string name)
    {
        var secret = thisRun.Read(name);
        // If Use fails, secret simply stays null. Stored data of zero length also counts as no
        // secret.
        if (secret is null)
            Use(name, storage => secret = storage.ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null);
        return secret;
    }

    public void Write(string name, string secret)
    {
        thisRun.Write(name, secret);
        Use(name, storage => storage.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    void Use(string name, Action<Storage> access)
    {
        try
        {
            var storage = Storage.Create(new StorageCreationPropertiesBuilder(name, Path.Combine(dataFolder, "protected"))
                .WithLinuxKeyring(Service, MsalCacheHelper.LinuxKeyRingDefaultCollection, $"{Service} {name}",
                    new("service", Service), new("name", name))
                .WithMacKeyChain(Service, name)
                .Build());
            // Throws where the store does not work, so access is then never called.
            storage.VerifyPersistence();
            access(storage);
        }
        catch (Exception fault) // Each system fails in a way of its own.
        {
            Log.Message($"The system's credential store cannot be used ({fault.GetType().Name}): {name} lasts for this run.");
        }
    }
}
