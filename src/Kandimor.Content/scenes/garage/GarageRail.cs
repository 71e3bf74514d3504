namespace Kandimor.Content.Scenes;

/// <summary>The menu on the left of the garage: "Drive", and below it the other places.</summary>
internal static class GarageRail
{
    public const float Width = 184;

    /// <summary>How far its top is above the middle of the screen.</summary>
    private const float Rise = 192;

    private static IEnumerable<SceneObject> Entries(SceneObject mods, SceneObject shop) =>
    [
        Entry("online", Icons.Globe).OpensWindow(ServerWindows.Online),
        Entry("workshop", Icons.Wrench).LoadsScene(SceneIndex.Workshop).NeedsVehicle(),
        TrafficCar(),
        Entry("mods", Icons.Sparkle).Opens(mods).NeedsVehicle(),
        shop,
        Entry("avatar", Icons.Person).LoadsScene(SceneIndex.Avatar),
    ];

    /// <param name="shop">Its entry "Shop".</param>
    public static SceneObject Build(SceneObject driveFlyout, SceneObject mods, out SceneObject drive, out SceneObject shop)
    {
        shop = Entry("shop", Icons.Shop).LoadsScene(SceneIndex.VehicleShop);
        drive = Ui.Button("drive", Icons.Steering, ButtonStyle.Hero with { Height = 68, Gap = 8 })
            .Aligned(Alignment.Left).Padded(new Insets(16, 0, 30, 0)).Opens(driveFlyout)
            .WithChildren(Ui.Icon(Icons.Right, Theme.OnPrimary, size: 16).Pin(Alignment.Right, Theme.Gap));
        var places = Ui.Panel(Entries(mods, shop)).Named("Places").Spaced(Theme.Gap).Padded(Theme.Gap, Theme.WideGap);
        return Hang(Ui.Column(drive, places).Named("Rail").Spaced(Theme.Padding).Wide(Width), Theme.Margin);
    }

    /// <summary>Pins a piece with its top level with the rail's, at a distance from the left edge.</summary>
    public static SceneObject Hang(SceneObject piece, float x)
    {
        piece.Pin(Alignment.Left, x, Rise).Rect.Pivot = Vector2.UnitY;
        return piece;
    }

    private static SceneObject Entry(string tag, Sprite icon) => Ui.Button(tag, icon, ButtonStyle.Menu);

    /// <summary>The Tuning scene tunes the car that Traffic lends, not the one on the stand; its name may take two lines.</summary>
    private static SceneObject TrafficCar()
    {
        var entry = Entry("traffic_car", Icons.Tuning).LoadsScene(SceneIndex.Tuning);
        entry.FindBelow<Label>(includeInactive: true)!.Object.Wrapped().FillWidth();
        return entry;
    }
}
