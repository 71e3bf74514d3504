namespace Vorlanix.Customization;

/// <summary>The test by which a rule decides.</summary>
public abstract class CustomizationFilter : Asset
{
    public abstract bool Filter(SceneObject target);

    /// <summary>An empty list asks for nothing.</summary>
    protected static bool Meets<T>(IReadOnlyCollection<T> held, T[] all, T[] any, T[] none) =>
        all.All(held.Contains) && (any.Length == 0 || any.Any(held.Contains)) && !none.Any(held.Contains);
}
