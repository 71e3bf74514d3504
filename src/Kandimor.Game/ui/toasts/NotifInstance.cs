namespace Game.UI;

/// <summary>A toast on screen, with the game time at which it appeared and the seconds it stays.</summary>
public sealed record NotifInstance(UiRect root, string text, float instanceTime, float lifeTime);
