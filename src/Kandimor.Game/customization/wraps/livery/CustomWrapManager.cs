using Game.Managers;
using Kandimor.Services.Backend;

namespace Vehicles;

/// <summary>Runs the livery downloads, on an object that outlives scene changes.</summary>
public sealed class CustomWrapManager : Component
{
    internal const char KeySeparator = '+';

    /// <summary>Asks where a player's livery can be fetched; the answer is a URL, empty without one, or an error code.</summary>
    public delegate void UrlRequest(string playerId, string itemId, Action<string?> onUrl, Action<int> onError);

    public static UrlRequest GetWrapFileUrl { get; set; } = AskBackend;

    /// <summary>Starts the download for a cache key: a player id and an item id.</summary>
    public void DownloadTexture(string key)
    {
        if (key.Split(KeySeparator) is not [var playerId, var itemId, ..])
            return;

        var tracker = CustomWrap.textures[key];
        (tracker.downloading, tracker.failed) = (true, false);
        GetWrapFileUrl(playerId, itemId, OnUrl, code => Fail(tracker, $"error {code}"));

        void OnUrl(string? url)
        {
            if (string.IsNullOrEmpty(url))
                tracker.downloading = false;
            else
                StartRoutine(Download(url, tracker));
        }
    }

    internal static CustomWrapManager Create()
    {
        var holder = new SceneObject("custom_wrap_manager").With(new CustomWrapManager(), out var manager);
        holder.MakePersistent();
        return manager;
    }

    /// <summary>A vehicle that belongs to nobody has no livery.</summary>
    private static void AskBackend(string playerId, string itemId, Action<string?> onUrl, Action<int> onError)
    {
        if (playerId is "")
            onUrl("");
        else
            BackendManager.GetWrapFileUrl(playerId, itemId, onUrl, error => onError((int)error));
    }

    private static IEnumerator<Wait> Download(string url, TextureTracker tracker)
    {
        var request = FileTransfer.Get(url);
        yield return Wait.For(request);

        if (request.IsCompletedSuccessfully && ImageFile.Decode(request.Result) is { } picture)
        {
            picture.Filter = TextureFilter.Nearest;
            tracker.tex = picture;
            tracker.downloading = false;
        }
        else
        {
            Fail(tracker, request.Exception?.GetBaseException().Message ?? "no picture came back");
        }
    }

    private static void Fail(TextureTracker tracker, string reason)
    {
        (tracker.downloading, tracker.failed) = (false, true);
        Log.Warning($"A livery could not be downloaded: {reason}");
    }
}
