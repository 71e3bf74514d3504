namespace Kandimor.Host.UI;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the controls below respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer can hit the graphics below.</summary>
    public bool BlocksPointer { get; set; } = true;

    public static bool AllowsInteraction(SceneObject? element) =>
        element is null || (On(element) is not { Interactable: false } && AllowsInteraction(element.Parent));

    internal static bool AllowsPointer(SceneObject? element) =>
        element is null || (On(element) is not { BlocksPointer: false } && AllowsPointer(element.Parent));

    /// <summary>The product of the groups' alphas from the root down to the element.</summary>
    internal static float AlphaAt(SceneObject? element) =>
        element is null ? 1 : (On(element)?.Alpha ?? 1) * AlphaAt(element.Parent);

    internal static UiGroup? On(SceneObject element) => element.FindLive<UiGroup>();
}
