namespace Glimhop.Play;

/// <summary>An effect, which must end by itself, and the visual states that set it off.</summary>
public sealed record CharacterEffect(Template effectModel, params CharacterVisibilityState[] visibleOn);
