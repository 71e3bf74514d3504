namespace Vorlanix.Customization;

/// <summary>Tints the sprite on its object, or sets a colour of its material.</summary>
public sealed class ColorConsumer : PreferenceConsumer<ColorBytes>
{
    internal Modes _mode;
    internal string _fieldName = "";

    private ColorBytes _color;
    private SpriteRenderer? _renderer;

    public enum Modes
    {
        /// <summary>The sprite keeps its own opacity.</summary>
        Renderer,

        /// <summary>All four channels go into the property named <see cref="FieldName"/>.</summary>
        Material,
    }

    public Modes Mode { get => _mode; set => _mode = value; }
    public string FieldName { get => _fieldName; set => _fieldName = value; }

    public override ColorBytes Value
    {
        set
        {
            _color = value;
            if (_mode == Modes.Renderer && Sprite is { } sprite)
                sprite.Color = ((Color)value).WithAlpha(sprite.Color.A);
        }
    }

    private SpriteRenderer? Sprite => _renderer ??= Find<SpriteRenderer>();

    protected override void OnEndOfFrame()
    {
        if (_mode == Modes.Material)
            Sprite?.Properties[_fieldName] = (Color)_color;
    }
}
