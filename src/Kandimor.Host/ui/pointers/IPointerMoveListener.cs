namespace Kandimor.Host.UI;

/// <summary>Hears a pointer move over its object, and anywhere while it presses the object.</summary>
public interface IPointerMoveListener
{
    void OnPointerMove(PointerEvent pointer);
}
