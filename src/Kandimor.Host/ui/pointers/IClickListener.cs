namespace Kandimor.Host.UI;

/// <summary>Hears a press and release on its object that no other object took as a drag.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}
