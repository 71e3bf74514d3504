namespace Vorlanix.Kandimor.Vehicles;

/// <summary>A component of a base vehicle that configures itself from the graphic put inside it.</summary>
public interface IDataConsumer
{
    void ConfigureData(SceneObject graphic);
}
