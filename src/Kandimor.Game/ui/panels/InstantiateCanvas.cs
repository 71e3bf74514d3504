namespace UI;

/// <summary>Opens a panel by putting a copy of its template at the root of the scene.</summary>
public sealed class InstantiateCanvas : Component
{
    internal Template _template = null!;

    public void Instantiate() => _template.Instantiate();
}
