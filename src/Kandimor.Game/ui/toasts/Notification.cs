namespace Game.UI;

/// <summary>A toast that waits to be shown. A lifetime of 0 seconds or less stands for the default.</summary>
public readonly record struct Notification(string text, float lifeTime);
