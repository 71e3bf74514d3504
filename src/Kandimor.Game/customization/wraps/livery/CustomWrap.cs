using WrapSource = Game.Vehicles.Customization.VehicleWrap;

namespace Vehicles;

/// <summary>The wrap source of a player's own livery. Each livery is downloaded once and kept until the game ends.</summary>
public sealed class CustomWrap : WrapSource
{
    internal static readonly Dictionary<string, TextureTracker> textures = [];

    private static CustomWrapManager? manager;

    /// <summary>The livery editor's live picture, shown in place of the stored one while it is set.</summary>
    public Texture? renderTexture;

    private string _key = "";

    public TextureTracker? textureTracker { get; private set; }

    /// <summary>Shows the livery of that player and item, and downloads it unless it is here or on its way.</summary>
    public void UpdateTexture(string playerId, string itemId)
    {
        _key = $"{playerId}{CustomWrapManager.KeySeparator}{itemId}";
        if (textures.TryGetValue(_key, out var tracker))
            tracker.count++;
        else
            textures[_key] = tracker = new TextureTracker();

        textureTracker = tracker;
        if (tracker is { tex: null, downloading: false })
            Download();
    }

    public void RetryFailedDownload()
    {
        if (textureTracker is { failed: true })
            Download();
    }

    public override Texture? GetTexture()
    {
        Initialize();
        return renderTexture ?? textureTracker?.tex;
    }

    public override Rect GetRect() =>
        renderTexture is null ? textureTracker?.rect ?? default : new Rect(Vector2.Zero, renderTexture.LogicalSize);

    protected override void OnDestroy() => textureTracker?.count -= 1;

    private void Download() => (manager = manager.OrNull() ?? CustomWrapManager.Create()).DownloadTexture(_key);
}
