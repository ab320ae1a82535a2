/*
 * Lays out and draws the component boxes in two passes that must agree: the height methods add up
 * the space that the Draw methods later take from the cursor. Each Draw method returns the cursor
 * to go on from. A box's header toggles its fold state, kept in foldedOutComponents. Measuring
 * also sets the width of the name column, so an unfolded component has to be measured before it is
 * drawn.
 */
namespace Glimhop.DevTools;

public sealed partial class CheatGui
{
    const float BodyIndent = 5;
    const float ValueRowOverlap = 3;
    const float MostOfRow = 0.75f;

    /// <summary>
    /// Two components of one type on scene objects of the same name share a key, and so fold
    /// together.
    /// </summary>
    static string KeyOf(CheatableComponent shown) => $"{shown.component.SceneObject.Name}.{shown.type.FullName}";

    static string TextOf(DisplayableMember value, CheatableComponent shown) => " = " + value.ReadText(shown.component);

    /// <summary>
    /// One row for each line of text: at scale 1, two line breaks give 3 * (20 - 3) = 51.
    /// </summary>
    static float HeightOf(string valueText) => (valueText.AsSpan().Count('\n') + 1) * (lineHeight - ValueRowOverlap);

    static float GapBelowValues(CheatableComponent shown) => shown.Values.Any() ? boxSpacing : 0;

    static float GetValueHeight(DisplayableMember value, CheatableComponent shown)
    {
        var nameWidth = MathF.Ceiling(propertyHeaderStyle.Measure(value.name).X);
        // The widest name measured so far sets the column, so that the component's values line up.
        shown.cachedMaxPropertyWidth = Math.Max(shown.cachedMaxPropertyWidth, nameWidth);
        return HeightOf(TextOf(value, shown));
    }

    static Cursor DrawValue(Cursor cursor, DisplayableMember value, CheatableComponent shown)
    {
        var text = TextOf(value, shown);
        // The cap leaves the value at least a quarter of the row: at width 300 the name gets 225
        // at most.
        var nameWidth = Math.Min(shown.cachedMaxPropertyWidth, MostOfRow * cursor.width);
        var (name, rest) = cursor.Allocate(HeightOf(text)).SplitAt(nameWidth);
        Gui.Label(name, value.name, propertyHeaderStyle);
        Gui.Label(rest, text, propertyStyle);
        return cursor;
    }

    float GetHeaderHeight() => _componentBackground.Measure("").Y;

    float GetComponentsHeight() => SPACE_INBETWEEN_COMPONENTS + _cheatableComponents.Sum(GetComponentHeight) + boxSpacing;

    float GetComponentHeight(CheatableComponent shown)
    {
        var height = GetHeaderHeight() + SPACE_INBETWEEN_COMPONENTS;
        // A key without an entry reads as false, so a component starts folded and counts only its
        // header and gap.
        if (!foldedOutComponents.GetValueOrDefault(KeyOf(shown)))
            return height;

        return height + shown.Values.Sum(value => GetValueHeight(value, shown)) + GapBelowValues(shown)
            + shown.methods.Sum(GetMethodHeight) + shown.customContents.Sum(page => page.Measure(shown.component));
    }

    Cursor DrawComponent(Cursor cursor, CheatableComponent shown)
    {
        var key = KeyOf(shown);
        var isUnfolded = foldedOutComponents.GetValueOrDefault(key);
        // A click takes effect in the next pass. This one goes on with the state read above, so
        // what is drawn still fits the height measured before the click.
        foldedOutComponents[key] = DrawHeader(ref cursor, isUnfolded, (isUnfolded ? " - " : "+ ") + shown.type.FullName);
        if (isUnfolded)
        {
            // The box must come before the members to lie beneath them, when their bottom is not
            // known yet; it uses the one stored by the previous draw.
            Gui.Box(cursor.Background(shown.cachedBottom), "", _componentBackground);
            // Only y is carried back, so the indent ends with this body.
            cursor.y = DrawMembers(cursor with { x = cursor.x + BodyIndent, width = cursor.width - 2 * BodyIndent }, shown).y;
        }

        shown.cachedBottom = cursor.y;
        cursor.y += SPACE_INBETWEEN_COMPONENTS;
        return cursor;
    }

    bool DrawHeader(ref Cursor cursor, bool isUnfolded, string text) =>
        Gui.Toggle(cursor.Allocate(GetHeaderHeight()), isUnfolded, text, _componentBackground);

    static Cursor DrawMembers(Cursor cursor, CheatableComponent shown)
    {
        foreach (var value in shown.Values)
            cursor = DrawValue(cursor, value, shown);
        cursor.y += GapBelowValues(shown);
        foreach (var method in shown.methods)
            cursor = DrawMethod(cursor, method, shown.component);
        foreach (var page in shown.customContents)
            cursor = page.Draw(shown.component, cursor);
        return cursor;
    }
}
