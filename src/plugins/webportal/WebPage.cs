namespace Glimhop.Plugins;

/// <summary>The stand-in for the page around a web build. It runs no script: it only passes them to whoever listens.</summary>
public static class WebPage
{
    static WebPage() => ClassState.OnReset(() => Evaluated = null);

    public static event Action<string>? Evaluated;

    public static void Evaluate(string script) => Evaluated?.Invoke(script);

    /// <summary>The page's way back into the game.</summary>
    public static void Send(string objectName, string method, string argument) =>
        Stage.Find(objectName)?.GetComponent<IListener>()?.OnPageMessage(method, argument);

    public interface IListener
    {
        void OnPageMessage(string method, string argument);
    }
}
