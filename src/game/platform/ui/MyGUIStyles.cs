using System.Diagnostics.CodeAnalysis;

namespace Glimhop.Platform;

/// <summary>Styles for the immediate-mode GUI that a scene offers by name.</summary>
public sealed class MyGUIStyles : Component
{
    public List<GuiStyle> styles = [];

    public bool getStyle(string name, [NotNullWhen(true)] out GuiStyle? style) =>
        (style = styles.Find(candidate => candidate.Name == name)) is not null;
}
