namespace Kandimor.Host.UI;

/// <summary>The search that drawing and hit testing make on every element.</summary>
internal static class LiveSearch
{
    /// <summary>The element's first component of a type, if it is enabled and in a scene.</summary>
    public static T? FindLive<T>(this SceneObject element)
        where T : Component => element.Find<T>() is { IsLive: true } component ? component : null;
}
