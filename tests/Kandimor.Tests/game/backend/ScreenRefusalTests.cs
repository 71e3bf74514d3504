/*
 * Checks what the player reads when the backend turns down a screen's call. Each named screen has
 * an entry in two tables: one request that uses up the allowance, and the screen's own call, which
 * must then fail. The shared refusal text has to replace the screen's own error toast, yet the
 * screen's failure callback must still run so that it can recover. Separate tests cover other
 * failures after a refusal, and a refused payment.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;
using Kandimor.Content.Scenes;
using Kandimor.Services.Backend;
using Kandimor.Services.Store;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Groups;

namespace Kandimor.Tests;

/// <summary>A server that lets an account few searches, saves, reports and team changes a day, and no payment.</summary>
public sealed class ScreenRefusalTests() : BackendTest("""
    { "limits": { "backend": {
        "searchesPerAccount": [{ "permits": 5, "seconds": 86400 }], "savesPerAccount": [{ "permits": 5, "seconds": 86400 }],
        "reportsPerAccount": [{ "permits": 5, "seconds": 86400 }],
        "teamChangesPerAccount": [{ "permits": 5, "seconds": 86400 }], "paymentsPerAccount": [{ "permits": 0, "seconds": 60 }] } } }
    """)
{
    /// <summary>Each call fails the way its screen hears of it, and the screen says so in its own words.</summary>
    public static TheoryData<string> Calls => [.. Screens.Keys];

    /// <summary>A request of the same kind as each screen's call, to use up what the account may send of it.</summary>
    private static readonly Dictionary<string, Func<RunFunction>> Kinds = new()
    {
        ["friends"] = Search,
        ["profile"] = Search,
        ["moderation"] = Search,
        ["team"] = Search,
        ["nickname"] = Save,
        ["language"] = Save,
        ["report"] = () => BackendManager.GetEntityCloudScriptRequest(
            "ReportPlayer", new { playerId = "someone", vehicleId = "vehicle", reportId = "vehicle" }),
        ["team creation"] = () => BackendManager.GetEntityCloudScriptRequest("DeleteGroup"),
    };

    /// <summary>
    /// Success callbacks do nothing here, so a call that is not refused never reports back to the
    /// waiting test. Each key needs a partner in Kinds, because the test looks up both tables by
    /// the same name.
    /// </summary>
    private static readonly Dictionary<string, Action<Action>> Screens = new()
    {
        ["friends"] = failed => BackendManager.GetFriendsList(_ => { }, _ => Say("request_error", failed)),
        ["profile"] = failed => BackendManager.GetPlayerProfile(
            BackendManager.PlayerId, null, _ => { }, _ => Say("request_error", failed)),
        ["nickname"] = failed => BackendManager.UpdateDisplayName("Ana", () => { }, _ => Say("request_error", failed)),
        ["report"] = failed => BackendManager.ReportPlayer(
            "someone", null, "vehicle", null, null, () => { }, error => Say(BackendManager.ReportRefusal(error), failed)),
        ["moderation"] = failed => BackendManager.RequestReport(_ => { }, _ => Say("request_error", failed)),
        ["team creation"] = failed => GroupsManager.CreateGroup("Team", "TM", "", _ => { }, _ => Say("request_error", failed)),
        ["team"] = failed => GroupsManager.GetGroup(null, _ => { }, _ => Say("request_error", failed)),
        ["language"] = failed => BackendManager.SetProfileLanguage("pt", error: () => Say("request_error", failed)),
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void ARefusedCallIsToldOnceAndStillPutsItsScreenBack(string screen)
    {
        Assert.Equal(LoginStatus.Completed, Play());
        // The allowance must be gone before the screen's call, or that call would succeed.
        // Clearing the queue afterwards leaves just the toasts that the call itself causes.
        UseUp(Kinds[screen]);
        UINotificationManager.notificationsQueue.Clear();

        Assert.True(Await<bool>(done => Screens[screen](() => done(true))));
        // The failure callback asks for "request_error", or the report's own text, but the queue
        // must hold the shared text alone, and once.
        Assert.Equal([Told], UINotificationManager.notificationsQueue.Select(toast => toast.text));
    }

    [Fact]
    public void AScreensOwnWordsStillShowForAnyOtherFailureAndAfterARefusal()
    {
        Assert.Equal(LoginStatus.Completed, Play());
        UseUp(Search);
        // This refusal comes first to prove that holding back the screen's words ends with it. The
        // unknown function below then fails for another reason, and its "request_error" must
        // appear.
        Await<bool>(done => BackendManager.GetFriendsList(_ => { }, _ => Say("request_error", () => done(true))));
        UINotificationManager.notificationsQueue.Clear();

        var unknown = BackendManager.GetCloudScriptRequest("NoSuchFunction");
        Await<bool>(done => ServerFunctions.Call(unknown, () => done(false), _ => Say("request_error", () => done(true))));
        Assert.Equal([Language.GetString("request_error")], UINotificationManager.notificationsQueue.Select(toast => toast.text));
    }

    /// <summary>
    /// The friends, profile, moderation and team screens draw on one search allowance, so this
    /// request can exhaust it for all four.
    /// </summary>
    private static RunFunction Search() => BackendManager.GetCloudScriptRequest("GetFriendsList");

    private static RunFunction Save() => BackendManager.GetEntityCloudScriptRequest(
        "UpdateFavoriteItems", new { newInventories = new Dictionary<string, string[]> { ["Favorites"] = [] } });

    [Fact]
    public void ARefusedPaymentLeavesTheSheetAskingAgainAndNothingOwed()
    {
        Restart();
        RewardObjects.Store().Spawn();
        Assert.Equal(LoginStatus.Completed, Play());
        UINotificationManager.notificationsQueue.Clear();

        // With zero payments permitted, the very first attempt is refused. The sheet must then
        // return to its question, and no order may stay pending, since nothing was accepted.
        IAPManager.Instance!.BuyProductID("present_pack_5");
        var sheet = IAPManager.Instance.FindBelow<CheckoutSheet>()!;
        sheet.Pay();
        Settle();
        Assert.Equal([Told], UINotificationManager.notificationsQueue.Select(toast => toast.text));
        Assert.Equal(Language.GetString("checkout_asking"), sheet._status.Text);
        Assert.True(sheet._question.Active);
        Assert.Empty(PendingOrders.All);
    }

    /// <summary>Sends the request, as the game does of itself, until the backend refuses it for coming too often.</summary>
    private static void UseUp(Func<RunFunction> kind)
    {
        // Twenty leaves ample room above the five permits a day set for these kinds, so reaching
        // the end means that the limit does not cover the request.
        const int MostTries = 20;
        var request = kind();
        for (var i = 0; i < MostTries; i++)
        {
            // Any answer but the refusal, other errors included, lets the loop go on. DeleteGroup
            // can therefore use up team changes even though the player has no team. Sending as
            // unasked keeps the refusal out of the toasts.
            var refused = Await<bool>(done => BackendClient.Send(
                request, _ => done(false), error => done(error.Code == BackendErrorCode.TooManyAttempts), unasked: true));
            if (refused)
                return;
        }

        Assert.Fail($"{request.Name} was never refused.");
    }

    private static void Say(string tag, Action failed)
    {
        // The toast is requested before the callback ends the wait, so the assertions that follow
        // see its effect.
        Toaster.Show(tag);
        failed();
    }

    private static string Told => Language.GetString("net_too_many_requests");
}
