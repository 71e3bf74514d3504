namespace Kandimor.Host.UI;

/// <summary>Reaches an object's rectangle, which is added if it has none.</summary>
public static class UiRectExtensions
{
    extension(SceneObject element)
    {
        public UiRect Rect => element.FindOrAdd<UiRect>();
    }

    extension(Component component)
    {
        public UiRect Rect => component.Object.Rect;
    }
}
