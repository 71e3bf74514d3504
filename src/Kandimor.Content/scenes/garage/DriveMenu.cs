namespace Kandimor.Content.Scenes;

/// <summary>What "Drive" opens: the places to drive on one's own.</summary>
internal static class DriveMenu
{
    private const float Width = 340;

    private static IEnumerable<SceneObject> Entries() =>
    [
        Entry("freeway", Icons.Road).LoadsScene(SceneIndex.Freeway).NeedsDrivableVehicle(),
        Entry("dragway", Icons.SignalLights).LoadsScene(SceneIndex.Dragway).NeedsDrivableVehicle(),
        Entry("test_drive", Icons.Stopwatch).LoadsScene(SceneIndex.TestDrive).NeedsDrivableVehicle(),
        Entry("quick_race", Icons.Finish).LoadsQuickRace().NeedsDrivableVehicle(),
        Entry("dyno", Icons.Chart).LoadsScene(SceneIndex.Dynamometer).NeedsMotorVehicle(),
        Entry("traffic", Icons.Cone).LoadsScene(SceneIndex.Traffic),
        Entry("leaderboard", Icons.Trophy).OpensWindow(LeaderboardWindow.Template).ClosesDialog(),
    ];

    public static SceneObject Flyout()
    {
        var list = Ui.Panel(Entries()).Named("Entries").Spaced(Theme.Gap).Padded(Theme.WideGap).Wide(Width);
        return Flyout("Drive menu", GarageRail.Hang(list, Theme.Margin + GarageRail.Width + Theme.WideGap));
    }

    /// <summary>A hidden screen with a pinned list, which a click beside it closes.</summary>
    public static SceneObject Flyout(string name, SceneObject list) =>
        Ui.Screen(name, Ui.Backdrop(opacity: 0.4f).GoesBack().ClosesDialog(), list)
            .OnTop(Theme.DialogOrder).With(new Modal()).Inactive();

    /// <summary>A card with the text of the tag, over that of the tag followed by "_about".</summary>
    public static SceneObject Entry(string tag, Sprite icon) =>
        Ui.Row(
            Ui.Icon(icon, Theme.Amber, size: 28),
            Ui.Column(Ui.Text(tag, TextStyle.Button), Ui.Text($"{tag}_about", TextStyle.Caption)).Spaced(2).FillWidth(),
            Ui.Icon(Icons.Right, Theme.Secondary, size: 16))
            .Named(tag).Spaced(14).Padded(14, 0).Tall(60).Clickable(Skins.Card);
}
