namespace Kandimor.Host.UI;

/// <summary>Finds the graphic under the pointer by walking a canvas against its drawing order.</summary>
internal static class CanvasPicker
{
    public static Graphic? Pick(UiCanvas canvas, Vector2 screenPoint) =>
        UiGroup.AllowsPointer(canvas.Object) ? PickIn(canvas.Object, screenPoint) : null;

    /// <summary>Whether what lies below the element is cut off at its rectangle.</summary>
    public static bool Confines(SceneObject element) =>
        element.FindLive<UiClip>() is not null || element.FindLive<UiMask>() is not (null or SoftMask);

    private static Graphic? PickIn(SceneObject element, Vector2 screenPoint)
    {
        if (UiGroup.On(element) is { BlocksPointer: false } || (Confines(element) && !element.Rect.Contains(screenPoint)))
            return null;

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            var child = element.Children[i];
            if (child.IsLive && child.Find<UiCanvas>() is null && PickIn(child, screenPoint) is { } hit)
                return hit;
        }

        return element.FindLive<Graphic>() is { BlocksPointer: true } graphic
            && graphic.Covers(element.Rect.ScreenToLocal(screenPoint))
                ? graphic
                : null;
    }
}
