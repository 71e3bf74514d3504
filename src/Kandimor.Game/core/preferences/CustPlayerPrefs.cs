namespace Game.Others;

/// <summary>Marks the object that stands for the customization preferences; it has no behaviour.</summary>
public sealed class CustPlayerPrefs : Component;
