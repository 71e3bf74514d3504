namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Photographs owned vehicles far below the play area, side by side when several are asked for at once.</summary>
public sealed class VehiclePreviewGenerator : PreviewGenerator
{
    private const float SlotSpacing = 10;

    internal Reference<string> _playerId = new("");
    internal Int2 _resolution = new(330, 128);
    internal Vector2 _worldPos = new(0, -1000);

    /// <summary>The slots in use.</summary>
    private readonly List<int> locations = [];

    private RenderTexture? _defaultRenderTexture;

    /// <summary>A transparent texture, which is filled a few frames later.</summary>
    public override Texture GeneratePreview(VehicleData data)
    {
        var slot = Enumerable.Range(0, locations.Count + 1).First(candidate => !locations.Contains(candidate));
        locations.Add(slot);

        var renderer = new PreviewRenderer
        {
            data = data,
            texture = new Texture(_resolution.X, _resolution.Y) { Filter = TextureFilter.Nearest },
            renderTexture = _defaultRenderTexture ??= new RenderTexture(_resolution.X, _resolution.Y),
            playerId = _playerId.Value,
            OnDestroied = () => locations.Remove(slot),
        };
        new SceneObject("Vehicle Preview").With(renderer).At(_worldPos.X + SlotSpacing * slot, _worldPos.Y).MakePersistent();
        return renderer.texture;
    }
}
