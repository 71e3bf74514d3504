using WrapSource = Game.Vehicles.Customization.VehicleWrap;

namespace Vehicles;

/// <summary>The wrap source of a player's own livery. Each livery is downloaded once and kept until the game ends.</summary>
public sealed class CustomWrap : WrapSource
{
    internal static readonly Dictionary<string, TextureTracker> textures = [];

    private static CustomWrapManager? manager;

    /// <summary>The livery editor's live picture, shown in place of the stored one while it is set.</summary>
    public Texture? renderTexture;

    public TextureTracker? textureTracker { get; private set; }

    /// <summary>Shows the livery of that player and item, and downloads it unless it is here or on its way.</summary>
    public void UpdateTexture(string playerId, string itemId)
    {
        var key = $"{playerId}{CustomWrapManager.KeySeparator}{itemId}";
        if (textures.TryGetValue(key, out var tracker))
            tracker.count++;
        else
            textures[key] = tracker = new TextureTracker();

        textureTracker = tracker;
        if (tracker is { tex: null, downloading: false })
            (manager = manager.OrNull() ?? CustomWrapManager.Create()).DownloadTexture(key);
    }

    public override Texture? GetTexture()
    {
        Initialize();
        return renderTexture ?? textureTracker?.tex;
    }

    public override Rect GetRect() =>
        renderTexture is null ? textureTracker?.rect ?? default : new Rect(Vector2.Zero, renderTexture.LogicalSize);

    protected override void OnDestroy() => textureTracker?.count -= 1;
}
