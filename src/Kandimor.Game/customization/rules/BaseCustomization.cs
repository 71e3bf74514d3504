namespace Vorlanix.Customization;

/// <summary>A rule that is applied while its filter passes, and never without one.</summary>
public abstract class BaseCustomization : Component, ICustomization
{
    internal CustomizationFilter? _filter;

    public virtual void CheckCustomization(SceneObject target)
    {
        if (_filter?.Filter(target) == true)
            ApplyCustomization();
        else
            RemoveCustomization();
    }

    public abstract void ApplyCustomization();

    public abstract void RemoveCustomization();
}
