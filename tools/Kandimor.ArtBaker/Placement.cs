namespace Kandimor.ArtBaker;

/// <summary>Where a sprite's lower left pixel lies on its page.</summary>
internal readonly record struct Placement(SpriteSource Sprite, int X, int Y);
