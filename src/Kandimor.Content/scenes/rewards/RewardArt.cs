using Game.Others;

namespace Kandimor.Content.Scenes;

/// <summary>The pictures of the reward screens.</summary>
internal static class RewardArt
{
    private const string Sheet = "screens/rewards";
    private const int RaysDegreesPerSecond = 20;

    /// <summary>Diamonds, from one to a heap.</summary>
    public static Sprite[] Gems => [Named("gems_1"), Named("gems_2"), Named("gems_3"), Named("gems_4")];

    /// <summary>Makes the pictures of the products known by the paths that the backend's store gives.</summary>
    public static void Register()
    {
        foreach (var icon in (string[])["present", "present_stack", "present_heap", "no_ads"])
            AssetLibrary.Register($"store/{icon}", () => Named(icon));
    }

    public static Sprite Named(string id) => Art.Sheet(Sheet)[id];

    /// <summary>A picture at the size that it was drawn, or a multiple of it.</summary>
    public static SceneObject Image(string id, float scale = 1)
    {
        var image = Ui.Image(Named(id), 0, 0).Named(id);
        var size = image.Get<Picture>().NativeSize * scale;
        return image.Sized(size.X, size.Y);
    }

    /// <summary>Light that turns slowly, to put behind a prize.</summary>
    public static SceneObject Rays(float scale) =>
        Image("rays", scale).With(new RotatePropeller { axis = RotatePropeller.Axis.Z, rpm = RaysDegreesPerSecond });

    /// <summary>A round green tick.</summary>
    public static SceneObject Tick(float size) => Ui.Fill(Theme.Green, size / 2).Named("Tick").Sized(size, size)
        .WithChildren(Ui.Icon(Icons.Check, Theme.Ink, size * 0.7f).Pin(Alignment.Center));
}
