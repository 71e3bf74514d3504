/// <summary>A wrap as the value of a preference. Its operations give the neutral values, for kinds of wrap to override.</summary>
public class VehicleWrap
{
    public Sprite? _sprite;

    public virtual Texture? GetTexture() => null;

    public virtual Color GetColor() => Color.White;

    public virtual Vector2 GetPosition() => Vector2.Zero;

    public virtual Rect GetRect() => default;
}
