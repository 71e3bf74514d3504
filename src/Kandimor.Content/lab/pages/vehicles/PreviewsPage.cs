/*
 * Shows vehicle pictures in two grids inside one scrolling panel. Generated has the preview
 * generator draw three owned vehicles with an extra item each, while Queued asks the preview
 * manager for each entry of Settings.vehicles. Both give a texture, which Shelf puts on cards
 * through Framed.
 */
using Game;
using Game.Settings;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Lab;

/// <summary>Previews of every vehicle from the queue, and of three owned cars from their generator.</summary>
internal static class PreviewsPage
{
    private static readonly Vector2 Picture = new(273, 106);

    public static IEnumerable<SceneObject> Build() =>
    [
        new Showroom(Width: 10).Camera(),
        Ui.Screen("Previews",
            Ui.Panel(Ui.Scroll(Ui.Column(
                Ui.Literal("OWNED VEHICLES", TextStyle.Capitals),
                Shelf(Generated("hatchback", "wrap_stripes"), Generated("sedan", "wing_race"), Generated("van", "sticker_paw")),
                Ui.Literal("THE QUEUE", TextStyle.Capitals),
                Shelf(Settings.vehicles.Select(Queued)))))
                .Stretch(Theme.BelowHeader)),
    ];

    /// <summary>
    /// A cell is 18 larger than the picture each way, 291 by 124, which leaves room for the card
    /// around it.
    /// </summary>
    private static SceneObject Shelf(params IEnumerable<Texture> previews) =>
        Ui.Grid(Picture.X + 18, Picture.Y + 18, previews.Select(Framed));

    private static SceneObject Framed(Texture preview) =>
        Ui.Stack(Ui.Area("Preview").With(new RawPicture { Texture = preview }).Sized(Picture.X, Picture.Y)).OnCard();

    private static Texture Generated(string id, string extra) =>
        VehicleTemplates.Previews.GeneratePreview(InstancersPage.Owned(id, extra));

    /// <summary>
    /// Only the stock items are passed, and the page keeps the texture that it gets without asking
    /// again.
    /// </summary>
    private static Texture Queued(VehicleSettings entry) =>
        GameManager.VehiclePreviewManager.instance.GetPreview("", entry.Id, "", Showroom.StockItems(entry.Id));
}
