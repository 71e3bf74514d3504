using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Presents;

namespace Kandimor.Content;

public static partial class Variables
{
    public static MissionValueList Missions { get; } = new();

    /// <summary>With the mission's id.</summary>
    public static SharedEvent<string> MissionCollected { get; } = new();

    /// <summary>With the mission's id.</summary>
    public static SharedEvent<string> MissionNotCollected { get; } = new();

    public static DailyRewardMetadataAtom DailyReward { get; } = new("daily_reward");

    /// <summary>The seconds from one interstitial to the loading of the next.</summary>
    public static SharedVariable<float> InterstitialInterval { get; } = new("interstitial_interval", 300);

    public static SharedVariable<bool> VideoIsReady { get; } = new("video_is_ready");

    public static SharedEvent VideoClosed { get; } = new();

    /// <summary>The diamonds that watched videos have set aside.</summary>
    public static SharedVariable<int> VideoDiamonds { get; } = new("video_diamonds");

    public static PresentBundleList PresentBundles { get; } = ListPrizes();

    private static PresentBundleList ListPrizes()
    {
        var bundles = new PresentBundleList();
        foreach (var prize in PresentPrize.All)
            bundles.Add(new PresentBundle(prize.ItemId, prize.Diamonds));
        return bundles;
    }
}
