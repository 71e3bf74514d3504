using Vorlanix.Vehicles;

namespace Vorlanix.UI;

/// <summary>
/// Shows vehicles as rounded chips: the player in red, and each of the others in its <see cref="MinimapMember"/>'s colour.
/// </summary>
public sealed class MemberIconProvider : PlayerHighlightIconProvider
{
    internal Vector2 _size = new(10, 6);

    public override SceneObject GetIcon(SceneObject shown)
    {
        var icon = base.GetIcon(shown);
        var chip = icon.Get<Box>();
        (icon.Rect.Size, chip.Radius) = (_size, _size.Y / 2);
        if (shown != _player.Value && shown.Find<MinimapMember>() is { } member)
            chip.Color = member.Color;
        return icon;
    }
}
