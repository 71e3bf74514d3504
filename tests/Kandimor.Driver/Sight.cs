namespace Kandimor.Driver;

/// <summary>What a player can see. The driver's places are window pixels from the top left, as in a picture.</summary>
internal static class Sight
{
    /// <summary>The visible texts, and the tooltips of visible controls.</summary>
    public static IEnumerable<(string Text, SceneObject Source)> Texts() =>
        Labels().Select(label => (Text: label.PlainText, Source: label.Object))
            .Concat(SceneDirector.FindAll<Tooltip>().Where(tip => IsShown(tip.Object))
                .Select(tip => (tip.Text, Source: tip.Object)))
            .Select(seen => (seen.Text.ReplaceLineEndings(" ").Trim(), seen.Source))
            .Where(seen => seen.Item1.Length > 0);

    public static IEnumerable<Label> Labels() => SceneDirector.FindAll<Label>().Where(IsOnScreen);

    public static IEnumerable<Selectable> Controls() =>
        SceneDirector.FindAll<Selectable>().Where(control => IsShown(control.Object));

    /// <summary>The middle of an object in the host's screen pixels, y up.</summary>
    public static Vector2 CenterOf(SceneObject target) =>
        target.Find<UiRect>()?.ScreenBounds.Center ?? SceneCamera.Main?.WorldToScreen(target.Position).XY ?? default;

    /// <summary>Converts between the driver's places and the host's, either way.</summary>
    public static Vector2 Flip(Vector2 place) => place with { Y = Screen.Height - place.Y };

    public static string PlaceOf(SceneObject target)
    {
        var place = Int2.Round(Flip(CenterOf(target)));
        return $"{place.X},{place.Y}";
    }

    private static bool IsShown(SceneObject target) => target.FindAllBelow<Graphic>().Exists(IsOnScreen);

    private static bool IsOnScreen(Graphic graphic) =>
        graphic.IsVisible && graphic.Rect.ScreenBounds.Inflate(1).Overlaps(new Rect(0, 0, Screen.Width, Screen.Height));
}
