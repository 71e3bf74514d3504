namespace Kandimor.Host.UI;

/// <summary>Hears a drag end over its object, before the dragged object does.</summary>
public interface IDropListener
{
    void OnDrop(PointerEvent pointer);
}
