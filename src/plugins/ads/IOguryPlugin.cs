namespace Glimhop.Plugins;

/// <summary>The Ogury plug-in as its adapter needs it.</summary>
public interface IOguryPlugin
{
    void Initialize();

    void AdToServe(string name, IHandler handler);

    /// <summary>The plug-in may call this on any thread.</summary>
    interface IHandler
    {
        void OnAdNotFound();

        void OnAdFound();

        void OnAdClosed();
    }
}
