namespace Glimhop.Progression;

/// <summary>The two pictures of one kind of trophy.</summary>
public sealed record TrophySpriteMapping(ATrophy.TrophyType trophyType, Sprite? gatheredSprite, Sprite? ungatheredSprite);
