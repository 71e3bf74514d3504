/*
 * Keeps a menu button in step with a shared count of presents, by comparing it each frame with the
 * count last drawn, and fades and turns the light behind it.
 */
namespace Game.UI;

/// <summary>The present button of a menu: it glows while there are presents to open, and otherwise leads to the store.</summary>
public sealed class UIPresentBoxesRegion : Component
{
    private const float FadeSeconds = 0.2f;
    private const float DegreesPerSecond = 90;

    internal Template _storePrefab = null!;
    internal Reference<int> _diamondPresents = 0;
    internal PresentBox diamondPresent = new();
    internal SceneObject presentOpening = null!;

    /// <summary>
    /// Null until the first frame, and so unequal to any count, which gets even a count of 0 drawn
    /// once.
    /// </summary>
    private int? _shownAmount;

    public int Ammount => _diamondPresents.Value;

    public void SelectPresent()
    {
        if (Ammount <= 0)
            _storePrefab.Instantiate();
        else
            OpenPresentBox();
    }

    public void OpenPresentBox() => presentOpening.Active = true;

    protected override void OnFrame()
    {
        if (Ammount != _shownAmount)
            ShowAmount();

        var (light, goal) = (diamondPresent.flashLight, Color.White.WithAlpha(Ammount > 0 ? 1 : 0));
        // Covers a share of the remaining distance, so the fade slows towards its end: a frame of
        // 0.05 s takes a quarter of what is left. The clamp stops a frame longer than 0.2 s from
        // overshooting.
        light.Color = Color.Lerp(light.Color, goal, Maths.Clamp01(Clock.Delta / FadeSeconds));
        if (Ammount > 0)
            light.Object.LocalRotation = Rotations.Roll(light.Object.LocalEuler.Z + DegreesPerSecond * Clock.Delta);
    }

    private void ShowAmount()
    {
        // The icon takes the place of the number only at 0, where there is an icon, and not on
        // iOS.
        var showsCount = Ammount != 0 || diamondPresent.buyIcon is null || OperatingSystem.IsIOS();
        diamondPresent.text.Object.Active = showsCount;
        diamondPresent.text.Text = $"{_shownAmount = Ammount}";
        diamondPresent.buyIcon?.Active = !showsCount;
    }

    public sealed class PresentBox
    {
        internal UiRect root = null!;
        internal Button button = null!;
        internal Picture flashLight = null!;
        internal Label text = null!;
        internal SceneObject? buyIcon;
    }
}
