using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.Managers;

/// <summary>Tries what a cheating client would, as the logged-in player, and logs how the backend answers.</summary>
public sealed class BackendHackTest : Component
{
    private const string AdsFree = "ads_free";

    internal Reference<string> _catalogVersion = "";

    /// <summary>Asks for the item at a price of the client's own choosing.</summary>
    public void PurchaseAdsFree() => BackendClient.Send(
        new BuyItem(AdsFree, Currency: "", Price: 0, _catalogVersion.Value), _ => LogPurchase(), LogFailedRequest);

    /// <summary>Asks for the item through the parts store's function.</summary>
    public void PurchaseAdsFreeCS() => BackendClient.Send(
        RunFunction.Of("PurchaseItemsNew", new { itemIds = new[] { AdsFree }, catalogVersion = _catalogVersion.Value }),
        LogAnswer,
        LogFailedRequest);

    public void UpdateDisplayName(string name) => BackendClient.Send(
        new SetDisplayName(name),
        _ => Log.Info("Display name updated successfully."),
        error => Log.Error($"Error trying to update display name: {error.ToJson()}"));

    private static void LogAnswer(FunctionAnswer answer)
    {
        if (answer.Failure is { } failure)
            LogRefusal($"{failure.Message}, {failure.Code}");
        else
            ServerFunctions.Unwrap<object>(answer, _ => LogPurchase(), code => LogRefusal($"{(int)code} {code}"));
    }

    private static void LogPurchase() => Log.Info("Ads free purchased successfully.");

    private static void LogFailedRequest(BackendError error) => LogRefusal(error.ToJson());

    private static void LogRefusal(string reason) => Log.Error($"Error trying to purchase ads free: {reason}");
}
