namespace Kandimor.Host.UI;

/// <summary>Hides what lies outside its rectangle, from the eye and from the pointer, for everything below its object.</summary>
public sealed class UiClip : Component;
