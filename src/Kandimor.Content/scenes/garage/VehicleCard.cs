namespace Kandimor.Content.Scenes;

/// <summary>The card that floats above a vehicle on a stand and points down at it.</summary>
internal static class VehicleCard
{
    public const float Width = 400;
    public const float Height = 70;

    /// <summary>Where the middle of its lower edge is, from the middle of the screen.</summary>
    public static readonly Vector2 Place = new(60, 114);

    private const float PointerSize = 14;

    /// <summary>The buttons "Previous" and "Next" around "Title", which holds the name, a caption and the options.</summary>
    public static SceneObject Build(SceneObject name, SceneObject caption, SceneObject options)
    {
        const float ButtonRoom = Theme.ControlHeight + Theme.Gap;
        var textRoom = new Insets(ButtonRoom, 0, 2 * ButtonRoom, 0);
        var card = Ui.Area("Vehicle card",
            Pointer(),
            Ui.Area("Title",
                name.Named("Name").Aligned(Alignment.Center).DockTop(26, textRoom),
                caption.Aligned(Alignment.Center).DockBottom(18, textRoom),
                options.Named("Options").Pin(Alignment.Right)).Stretch(Theme.WideGap),
            Ui.IconButton(Icons.Left, "previous_vehicle").Named("Previous").Pin(Alignment.Left, Theme.WideGap),
            Ui.IconButton(Icons.Right, "next_vehicle").Named("Next").Pin(Alignment.Right, Theme.WideGap + ButtonRoom));
        card.OnPanel().Sized(Width, Height).Pin(Alignment.Center, Place.X, Place.Y).Rect.Pivot = new Vector2(0.5f, 0);
        return card;
    }

    /// <summary>The lower half of a turned square.</summary>
    private static SceneObject Pointer()
    {
        var square = Ui.Fill(Theme.PanelBottom, 2).Sized(PointerSize, PointerSize).Pin(Alignment.Center, 0, PointerSize / 2);
        return Ui.Area("Pointer", square.Rotated(0, 0, 45)).With(new UiClip())
            .Sized(2 * PointerSize, PointerSize).Pin(Alignment.Bottom, 0, 1 - PointerSize);
    }
}
