namespace Vorlanix.Customization;

/// <summary>A test of an object.</summary>
public interface IFilter
{
    bool Validate(SceneObject target);
}
