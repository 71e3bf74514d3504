namespace Game.Others;

/// <summary>Enables the listed components when it starts.</summary>
public sealed class RuntimeComponentEnabler : Component
{
    internal Component[] components = [];

    protected override void OnStart()
    {
        foreach (var component in components)
            component.Enabled = true;
    }
}
