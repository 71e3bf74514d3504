namespace Game.Vehicles.Customization;

/// <summary>How a body sprite samples a wrap: at its own texture coordinate times the scale, plus the offset.</summary>
public readonly record struct WrapProjection(Texture Wrap, Vector2 UvOffset, Vector2 UvScale, Color Color)
{
    /// <summary>Where the asset library keeps the shader that reads these values.</summary>
    public const string ShaderPath = "shaders/Wrappable Vehicle";

    public static WrapProjection None => new(Texture.Black, Vector2.Zero, Vector2.One, Color.Clear);

    /// <summary>One wrap pixel on each body pixel, moved by a shift in logical pixels.</summary>
    public static WrapProjection Onto(Sprite body, Texture wrap, Vector2 shift, Color color) =>
        new(wrap, shift / wrap.LogicalSize, body.Texture.LogicalSize / wrap.LogicalSize, color);

    public void ApplyTo(Renderer renderer)
    {
        renderer.Properties["_WrapTex"] = Wrap;
        renderer.Properties["_WrapUvPos"] = new Vector4(UvOffset, 0, 0);
        renderer.Properties["_WrapUvScale"] = new Vector4(UvScale, 0, 0);
        renderer.Properties["_WrapColor"] = Color;
    }
}
