/*
 * Fills a row with a trade's price and button at once, and with the player's name when the profile
 * request is answered.
 */
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication;

/// <summary>One trade in a list: who offers how much, and a button to accept or to cancel.</summary>
public sealed class TradeItemUI : Component
{
    internal Label _name = null!;
    internal Label _price = null!;
    internal Button _acceptButton = null!;
    internal Button _cancelButton = null!;

    public string TradeId { get; set; } = "";

    /// <summary>
    /// The sending flag picks the button: true shows accept and hides cancel, false does the
    /// reverse.
    /// </summary>
    public void UpdateData(string playerId, int diamonds, bool sending)
    {
        (_name.Text, _price.Text) = ("Loading...", string.Create(Locales.Culture, $"{diamonds:N0}"));
        (_acceptButton.Object.Active, _cancelButton.Object.Active) = (sending, !sending);
        // The answer may come after the row is destroyed, hence OrNull on the label.
        BackendClient.Send(
            new GetProfileSummary(playerId),
            profile => _name.OrNull()?.Text = profile.DisplayName ?? "",
            error => Log.Error("Failed to get player profile: " + error.Message));
    }
}
