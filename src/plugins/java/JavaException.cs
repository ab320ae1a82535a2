namespace Glimhop.Plugins;

/// <summary>A failure on the Java side.</summary>
public sealed class JavaException(string message) : Exception(message);
