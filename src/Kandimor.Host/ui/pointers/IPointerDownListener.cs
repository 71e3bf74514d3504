namespace Kandimor.Host.UI;

/// <summary>Hears a press on its object, or on a child that does not listen itself.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}
