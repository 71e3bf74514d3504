namespace Kandimor.Host.UI;

/// <summary>Hears the mouse wheel turn over its object.</summary>
public interface IWheelListener
{
    void OnWheel(PointerEvent pointer);
}
