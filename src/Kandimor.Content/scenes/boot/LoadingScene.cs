/*
 * Draws the loading picture in layers that can be used separately: Highway gives the backdrop with
 * the turning car, Picture puts the title and spinner with it, and Build turns the picture into
 * the scene by adding a UiGroup and the LoadingScreen that holds that group.
 */
using Game.Others;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>A coupe on the highway at sunset, shown while the first scene is built.</summary>
internal static class LoadingScene
{
    private const int AboveEveryScreen = 900;
    private const float UnitsPerMetre = 112;
    /// <summary>
    /// Shared by the car's wheels and the spinner, which turns the other way at a third of it: -900
    /// / 3 = -300.
    /// </summary>
    private const int WheelSpin = 900;

    public static SceneObject[] Build() =>
    [
        Picture().OnTop(AboveEveryScreen).With(new UiGroup(), out var group).With(new LoadingScreen { _group = group }),
    ];

    public static SceneObject Picture() =>
        Ui.Screen("Loading", [.. Highway(), Title().Pin(Alignment.Center, 0, 216), Spinner().Pin(Alignment.Bottom, 0, 28)]);

    /// <summary>
    /// The ink stretches over the whole canvas while the picture stays at 1920 by 1080 in the
    /// centre, so a canvas of another shape shows ink around it.
    /// </summary>
    public static SceneObject[] Highway() =>
    [
        Ui.Fill(Theme.Ink).Stretch(),
        Ui.Image(Art.Sprite("screens/loading#highway"), 1920, 1080).Pin(Alignment.Center),
        Headlight(),
        Ui.Area("Lane", DisplayCar.OnCanvas().Build(DisplayCar.Red, WheelSpin).Scaled(UnitsPerMetre))
            .Pin(Alignment.Center, -150, -150),
    ];

    private static SceneObject Headlight() =>
        Ui.Image(Art.Sprite("effects/lights#beam"), 512, 160).Colored(Color.Rgb(0xFFE2A8).WithAlpha(0.6f))
            .Pin(Alignment.Center, 316, -166);

    private static SceneObject Title() => Ui.Stack(
        Ui.Image(Art.Sprite("scenery/logo#logo"), 600, 156),
        Ui.Text("game_motto", TextStyle.Capitals with { Size = 16, Color = Theme.PrimaryTop })
            .Set<Label>(label => label.LetterSpacing = 5))
        .Spaced(0);

    private static SceneObject Spinner() => Ui.Row(
        Ui.Icon(Icons.Wheel, Theme.Amber).With(new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = -WheelSpin / 3 }),
        Ui.Text("loading", TextStyle.Subtitle)).Spaced(Theme.WideGap);
}
