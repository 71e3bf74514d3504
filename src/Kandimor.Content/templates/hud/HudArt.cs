using Vorlanix.Binders;

namespace Kandimor.Content;

/// <summary>What the pieces of the driving HUD are made of. They are placed by their pivots, in units from an anchor.</summary>
internal static class HudArt
{
    /// <summary>The colour of a tell-tale that is off.</summary>
    public static readonly Color Unlit = Color.Rgb(0x3C4868);

    private const float CaptionHeight = 15;
    private const float LedSize = 10;

    /// <summary>A sprite of the dashboard at its own size, which lets the pointer through.</summary>
    public static SceneObject Part(string id)
    {
        var sprite = Art.Sheet("hud/dashboard")[id];
        var part = Ui.Image(sprite, sprite.Rect.Width, sprite.Rect.Height).Named(id);
        part.Rect.Pivot = sprite.Pivot / sprite.Rect.Size;
        return part;
    }

    public static SceneObject TellTale(string id, Color color, float size = 20) =>
        Ui.Icon(Art.Sheet("hud/lamps")[id], color, size).Named(id);

    /// <summary>A dark tell-tale with a lit copy on it, which is handed out.</summary>
    public static SceneObject Lamp(string id, Color color, out Graphic lit) =>
        TellTale(id, Unlit).WithChildren(TellTale(id, color).Named("Lit").Out(out lit));

    /// <summary>A dark dot with a lit one on it, which is handed out.</summary>
    public static SceneObject Led(Color color, out Graphic lit) =>
        Ui.Fill(Unlit, LedSize / 2).Named("Led").Sized(LedSize, LedSize)
            .WithChildren(Ui.Fill(color, LedSize / 2).Stretch().Out(out lit));

    public static SceneObject Figure(string text, float size, float width, Color? color = null) =>
        Centred(Ui.Literal(text, new TextStyle(size, FontWeight.Bold, color ?? Theme.Text)), width, size * 1.3f)
            .Set<Label>(label => label.TabularDigits = true);

    public static SceneObject Capitals(string tag, float width) =>
        Centred(Ui.Text(tag, TextStyle.Capitals), width, CaptionHeight);

    /// <summary>A control over its name, both centred on a point of the screen's bottom edge.</summary>
    public static SceneObject Station(string tag, float width, SceneObject control, float height) =>
        Ui.Area(tag, control.Placed(0, height), Capitals(tag, width).Placed(0, CaptionHeight));

    /// <summary>An invisible rectangle that takes the pointer.</summary>
    public static SceneObject Touch(string name, float width, float height, params IEnumerable<SceneObject?> children) =>
        Ui.Area(name, children).Sized(width, height).With(new Box { Hollow = true });

    extension(SceneObject piece)
    {
        public SceneObject Placed(float x, float y) => piece.Placed(Alignment.Center, x, y);

        public SceneObject Placed(Alignment anchor, float x, float y)
        {
            var rect = piece.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Position) = (anchor.Anchor, anchor.Anchor, new Vector2(x, y));
            return piece;
        }

        /// <summary>Adds a child with its pivot on the piece's own.</summary>
        public SceneObject Carrying(SceneObject child)
        {
            child.Rect.AnchorMin = child.Rect.AnchorMax = piece.Rect.Pivot;
            return piece.WithChildren(child);
        }

        /// <summary>Passes a variable to a target, from the moment that the piece is shown.</summary>
        public SceneObject Follows<T>(SharedVariable<float> variable, T target, Action<T, float> show)
            where T : class
        {
            piece.Add(new FloatBinder { _value = variable, _initializeOn = Callbacks.Enable })._onValueChanged.Wire(target, show);
            return piece;
        }

        /// <summary>Tells a target of an event, for as long as the piece is active.</summary>
        public SceneObject Hears<T>(SharedEvent news, T target, Action<T> react)
            where T : class
        {
            piece.Add(new VoidEventBinder { _event = news })._forwardEvent.Wire(target, react);
            return piece;
        }

        /// <summary>Keeps an object below the piece active exactly while a switch is on.</summary>
        public SceneObject Reveals(SceneObject shown, SharedVariable<bool> isOn)
        {
            piece.Add(new BoolBinder { _value = isOn, _initializeOn = Callbacks.Enable })
                ._onValueChanged.Wire(shown, static (target, value) => target.Active = value);
            return piece;
        }
    }

    private static SceneObject Centred(SceneObject text, float width, float height) =>
        text.Aligned(Alignment.Center).Sized(width, height);
}
