namespace Kandimor.Content.Lab;

/// <summary>The frame that the interface pages share: rows of panels, each captioned with the types it shows.</summary>
internal static class Exhibits
{
    public static SceneObject Page(string name, params IEnumerable<SceneObject> rows) =>
        Ui.Screen(name, Ui.Fill(Theme.Ink).Stretch(), Ui.Column(rows).Spaced(Theme.Padding).Stretch(Theme.BelowHeader));

    /// <summary>An equal share of the page's height, for exhibits that share its width.</summary>
    public static SceneObject Shelf(params IEnumerable<SceneObject> exhibits) =>
        Ui.Row(exhibits).Spaced(Theme.Padding).FillHeight().Set<LayoutHint>(hint => hint.MinHeight = hint.PreferredHeight = 0);

    public static SceneObject Exhibit(string types, int columns, params IEnumerable<SceneObject> content) =>
        Ui.Panel([Ui.Literal(types, TextStyle.Caption), .. content]).Named(types).FillHeight().FillWidth(columns)
            .Set<LayoutHint>(hint => hint.MinWidth = hint.PreferredWidth = (columns - 1) * Theme.Padding);

    /// <summary>Centres things in the room that an exhibit has left.</summary>
    public static SceneObject Centred(params IEnumerable<SceneObject> content) => Ui.Stack(content).FillHeight();

    /// <summary>A dark recess in an exhibit, whose children place themselves.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> content) =>
        Ui.Fill(Theme.Ink, Theme.ControlRadius).Named("Well").FillHeight().WithChildren(content);

    public static Sprite Item(string id) => Art.Sprite($"items/icons#{id}");

    /// <summary>A camera that films the objects into a texture, and the picture that shows it.</summary>
    public static SceneObject Film(Vector2 size, out SceneObject picture, params IEnumerable<SceneObject> objects)
    {
        const int Oversampling = 2;
        var film = new RenderTexture((int)size.X * Oversampling, (int)size.Y * Oversampling);
        picture = Ui.Area("Film").Sized(size.X, size.Y).With(new RawPicture { Texture = film });
        var camera = new SceneCamera { Target = film, FieldOfView = 30, Background = Color.Clear };
        return new SceneObject("Studio").WithChildren([new SceneObject("Camera").At(0, 0, -5).With(camera), .. objects]);
    }
}
