namespace Vorlanix.Utilities;

/// <summary>An asset that an <see cref="ObjectInitializer"/> prepares when a scene starts.</summary>
public interface IInitializable
{
    void Initialize();
}
