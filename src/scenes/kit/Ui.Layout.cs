namespace Glimhop.Scenes;

/// <summary>
/// The UI kit: every screen is one nested expression of these calls. Among a call's parts, components go on the widget
/// and objects into it. Sizes are units of a 720 by 1280 canvas, on a grid of 8.
/// </summary>
public static partial class Ui
{
    public const float Gap = 16;

    /// <summary>The room inside a window or panel.</summary>
    public const float ContentWidth = 528;

    /// <summary>The strip along the top of the menu that belongs to the wallets.</summary>
    public const float TopBarHeight = 96;

    public static SceneObject Canvas(string name, int order, params IScenePart?[] parts) =>
        new(name, [new RectTransform(), new UiScaler(), new UiCanvas { SortingOrder = order }, .. parts]);

    /// <summary>A canvas drawn in the main camera's picture, so that the camera's image effects take it too.</summary>
    public static SceneObject CameraCanvas(string name, int order, params IScenePart?[] parts) =>
        new(name, [new RectTransform(), new UiScaler(), new UiCanvas { SortingOrder = order, CameraTag = Camera.MainTag }, .. parts]);

    /// <summary>An unseen wrapper as large as its parent. In a row or column its children count as the layout's own.</summary>
    public static SceneObject Group(string name, params IScenePart?[] parts) => new(name, [RectTransform.Fill(), .. parts]);

    /// <summary>A group whose children show while the condition holds.</summary>
    public static SceneObject When(Visibility condition, params IScenePart?[] parts) =>
        Group((condition.invert ? "Not " : "") + condition.GetType().Name, [condition, .. parts]);

    public static SceneObject When<T>(params IScenePart?[] parts) where T : Visibility, new() => When(new T(), parts);

    public static SceneObject Unless<T>(params IScenePart?[] parts) where T : Visibility, new() =>
        When(new T { invert = true }, parts);

    /// <summary>An unseen rectangle. Its children lie over each other in its middle unless they are placed.</summary>
    public static SceneObject Box(float width, float height, params IScenePart?[] parts) =>
        new("Box", [RectTransform.Sized(width, height), .. parts]);

    public static SceneObject Space(float size) => Box(size, size).Named("Space");

    public static SceneObject Row(params IScenePart?[] parts) => Fitted("Row", new RowLayout(), parts);

    public static SceneObject Column(params IScenePart?[] parts) => Fitted("Column", new ColumnLayout(), parts);

    public static SceneObject Grid(int columns, params IScenePart?[] parts) =>
        Fitted("Grid", new GridLayout { Columns = columns }, parts);

    /// <summary>A cream column with an outline, as wide as a window.</summary>
    public static SceneObject Panel(params IScenePart?[] parts) =>
        Column([Image(UiArt.Panel), new RoundedRectangle(), .. parts]).Named("Panel")
            .Wide(ContentWidth + 6 * Gap).Padded(3 * Gap, 3 * Gap).Solid();

    /// <summary>A sand-coloured row that sets something off inside a panel.</summary>
    public static SceneObject Card(params IScenePart?[] parts) =>
        Row([Image(UiArt.Card), .. parts]).Named("Card").Wide(ContentWidth).Padded(Gap, Gap);

    /// <summary>A window onto a column or grid that is dragged or wheeled up and down.</summary>
    public static SceneObject List(float width, float height, SceneObject content) =>
        Box(width, height, Catcher(), new ScrollView { Content = content.Pinned(Pin.Top).RectTransform }, content).Named("List");

    static SceneObject Fitted(string name, UiLayout layout, IScenePart?[] parts)
    {
        (layout.Spacing, layout.FitsWidth, layout.FitsHeight) = (Gap, true, true);
        return new SceneObject(name, [new RectTransform(), layout, .. parts]);
    }
}
