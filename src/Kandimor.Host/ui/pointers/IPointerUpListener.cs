namespace Kandimor.Host.UI;

/// <summary>Hears the end of a press that began on its object, wherever the pointer is by then.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}
