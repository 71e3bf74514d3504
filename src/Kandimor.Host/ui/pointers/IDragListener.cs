namespace Kandimor.Host.UI;

/// <summary>Hears a pointer that pressed its object move away, until it is released.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
