/*
 * Builds a lab page whose buttons and name field call one probe object directly, with the login
 * state and a log panel beside them. The probe is also added to the page's object, so it lives in
 * the scene together with the controls that call it.
 */
using Game.Managers;
using Inventory;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Sends the backend what a cheating client would, and shows its answers.</summary>
internal static class BackendProbePage
{
    public static IEnumerable<SceneObject> Build()
    {
        // Takes the version from the inventory's own constant, so the two cannot drift apart.
        var probe = new BackendHackTest { _catalogVersion = Item.CATALOG_VERSION };
        var requests = Ui.Panel(
            Ui.Literal("REQUESTS", TextStyle.Capitals),
            Button("Log in as a guest", static () => BackendObjects.Authenticator.LoginAsGuest()),
            Readout("Logged in", static () => BackendManager.LoggedIn ? "yes" : "no"),
            Ui.Divider(),
            Button("Buy ads-free at my own price", probe.PurchaseAdsFree),
            Button("Buy ads-free as a part", probe.PurchaseAdsFreeCS),
            Ui.Field("lab_name").OnSubmit(probe, static (p, name) => p.UpdateDisplayName(name)));
        return [ColumnsPage("Backend probe", requests, LogPanel()).With(probe)];
    }
}
