namespace Kandimor.Host.UI;

/// <summary>Hears a pointer come over its object or any child, and leave again.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
