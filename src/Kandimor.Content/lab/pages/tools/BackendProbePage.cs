using Game.Managers;
using Inventory;
using static Kandimor.Content.Lab.PagePieces;

namespace Kandimor.Content.Lab;

/// <summary>Sends the backend what a cheating client would, and shows its answers.</summary>
internal static class BackendProbePage
{
    public static IEnumerable<SceneObject> Build()
    {
        var probe = new BackendHackTest { _catalogVersion = Item.CATALOG_VERSION };
        var requests = Ui.Panel(
            Ui.Literal("REQUESTS", TextStyle.Capitals),
            LabControls.Button("Log in as a guest", static () => BackendObjects.Authenticator.LoginAsGuest()),
            Readout.Row("Logged in", static () => BackendManager.LoggedIn ? "yes" : "no"),
            Ui.Divider(),
            LabControls.Button("Buy ads-free at my own price", probe.PurchaseAdsFree),
            LabControls.Button("Buy ads-free as a part", probe.PurchaseAdsFreeCS),
            Ui.Field("lab_name").OnSubmit(probe, static (p, name) => p.UpdateDisplayName(name)));
        var answers = Ui.Panel(
            Ui.Literal("LOG", TextStyle.Capitals),
            Ui.Literal("", TextStyle.Note).Verbatim().Wrapped().Out(out Label lines));
        return [Page("Backend probe", requests, answers).With(probe, new LogView { _label = lines })];
    }
}
