/*
 * Builds a lab page of two panels and a log: one sets how the simulated store and ads fail, the
 * other calls reward operations directly. Readouts take their values from the game's shared
 * variables and managers, so they show what an operation really changed. The two "Next" buttons
 * keep their place in small state objects of their own, and log each change.
 */
using Game;
using Game.Managers;
using Kandimor.Content.Scenes;
using Kandimor.Services.Ads;
using Kandimor.Services.Store;
using Vorlanix.Kandimor.Missions.Backend;
using Vorlanix.Kandimor.Presents;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Tells the simulated store and ads to fail, and runs the reward operations that no screen calls.</summary>
internal static class RewardsPage
{
    /// <summary>
    /// In seconds, as the text of the restart button says, so change both together.
    /// </summary>
    private const float ShortInterval = 1;

    public static IEnumerable<SceneObject> Build() => [ColumnsPage("Rewards", Services(), Operations(), LogPanel())];

    private static SceneObject Services() => Ui.Panel(
        Ui.Literal("SIMULATED SERVICES", TextStyle.Capitals),
        Button("Log in as a guest", static () => BackendObjects.Authenticator.LoginAsGuest()),
        FaultChoice("Store fault", SimulatedStore.Fault, static fault => SimulatedStore.Fault = fault),
        Ui.Button("diamond_store").OpensWindow(StoreWindow.Template),
        Readout("Pending orders", static () => $"{PendingOrders.All.Length}"),
        Ui.Divider(),
        FaultChoice("Ad fault", SimulatedAds.Fault, static fault => SimulatedAds.Fault = fault),
        Button("Load a video", static () => AdsManager.instance?.LoadRewardedAd()),
        Readout("Video", static () => $"{AdsManager.videoRewardStatus}"),
        VideoOffer.Build(),
        Button("Restart with a 1 s ad interval", RestartAds),
        Ui.LiteralButton("Show the interstitial").PlaysInterstitial());

    private static SceneObject Operations() => Ui.Panel(
        Ui.Literal("OPERATIONS", TextStyle.Capitals),
        Readout("Diamonds", static () => $"{Variables.Diamonds.Value:N0}"),
        Readout("Presents", static () => $"{Variables.DiamondPresents.Value}"),
        Readout("Level", static () => $"{GameManager.level:0.00}"),
        Button("Add level experience", static () => GameManager.AddLevelExperience(1)),
        Button("Open a present without its panel", OpenPresent),
        Ui.LiteralButton("The lobby's missions").OpensWindow(MissionWindows.Lobby),
        Ui.Divider(),
        NextMission(),
        NextBundle());

    /// <summary>
    /// Names and values of an enum are listed in the same order, so one index serves both: choosing
    /// the option at index 1 sets the value at index 1. The current value is selected before the
    /// handler is added, so the dropdown opens on the fault that is already set.
    /// </summary>
    private static SceneObject FaultChoice<T>(string name, T current, Action<T> set)
        where T : struct, Enum => ControlLine(name, Ui.LiteralDropdown(Enum.GetNames<T>())
        .Set<Dropdown>(choice => choice.Value = Array.IndexOf(Enum.GetValues<T>(), current))
        .OnChoose(set, static (call, index) => call(Enum.GetValues<T>()[index])));

    /// <summary>The manager reads its interval only when it starts.</summary>
    private static void RestartAds()
    {
        // The interval must be written before the new manager is spawned, or that one would start
        // with the old value. If no manager is running, the first step does nothing and one is
        // spawned all the same.
        AdsManager.instance?.Object.DestroyNow();
        Variables.InterstitialInterval.Value = ShortInterval;
        RewardObjects.Ads().Spawn();
    }

    private static void OpenPresent() => BackendManager.OpenDiamondPresent(
        static gains =>
        {
            // The count goes down only when the gains arrive, so a failed call leaves it as it
            // was.
            Variables.DiamondPresents.Value--;
            Log.Info($"The present held {string.Join(", ", gains)}");
        },
        onError: null);

    private static SceneObject NextMission()
    {
        // The step wraps round: with 3 missions, index 2 leads to (2 + 1) % 3 = 0. A mission that
        // is no longer in the list has index -1 and leads to index 0 too.
        var (missions, shown) = (new MissionValueList(), new MissionAtom("shown_mission"));
        var next = new MissionMissionFunction(mission => missions[(missions.IndexOf(mission) + 1) % missions.Count]);
        // The first change has no earlier mission, which the log shows as "none".
        shown.ChangedPair.Register(change => Log.Info($"Mission: from {change.Item1?.id ?? "none"} to {change.Item2?.id}"));

        // The request and the step function share one list, so the missions that a request brings
        // are those that the button walks through.
        var request = new MissionsRequest { _missions = missions };
        request._requestSuccess.AddListener(() => shown.Value = missions[0]);
        return Button("Next shared mission", () =>
        {
            // Until a mission is shown, a press only sends the request, whose success shows the
            // first one. Later presses step through the list without asking again.
            if (shown.Value is { } mission)
                shown.Value = next.Call(mission);
            else
                request.Request();
        }).With(request);
    }

    private static SceneObject NextBundle()
    {
        // Before the first press no bundle is shown, so IndexOf gives -1 and (-1 + 1) % Count
        // picks the first one. After the last bundle the count wraps to the first again.
        var (bundles, shown) = (Variables.PresentBundles, new PresentBundleAtom("shown_bundle"));
        shown.Changed.Register(bundle => Log.Info($"Bundle: {bundle?.id} holds {bundle?.amount}"));
        return Button(
            "Next shared bundle", () => shown.Value = bundles[(bundles.IndexOf(shown.Value!) + 1) % bundles.Count]);
    }
}
