namespace Vorlanix.Customization;

/// <summary>A rule that shows or takes away something, depending on the object that it is checked against.</summary>
public interface ICustomization
{
    void CheckCustomization(SceneObject target);

    void ApplyCustomization();

    void RemoveCustomization();
}
