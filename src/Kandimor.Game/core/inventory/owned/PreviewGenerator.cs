namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Makes pictures of owned vehicles.</summary>
public abstract class PreviewGenerator : Asset
{
    public abstract Texture GeneratePreview(VehicleData data);
}
