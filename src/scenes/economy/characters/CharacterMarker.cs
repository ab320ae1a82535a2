namespace Glimhop.Scenes;

/// <summary>The selected character, standing on the selected node of the map.</summary>
public static class CharacterMarker
{
    const float Size = 144;

    public static SceneObject Build()
    {
        var condition = new CharacterMapNodeVisibility();
        SceneObject figure = CharacterModels.OfSelected(InstantiateCharacterModel.ModelTypeEnum.SelectedLevelNode, Size);
        SceneObject marker = Ui.Animated(condition, Transitions.DropIn, Transitions.HopAway, [figure.At(0, 96)]);

        // It takes its first place at the end of a vanishing, like every later one.
        condition.skipInitialVanishAnimation = false;
        marker.RectTransform.AnchorMin = marker.RectTransform.AnchorMax = Pin.Bottom;
        return marker.Named("CharacterMarker");
    }
}
