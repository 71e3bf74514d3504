/*
 * Colours the base class's icon once, as it is made, so a later change of player repaints no
 * existing icon.
 */
namespace Vorlanix.UI;

/// <summary>Makes the player's square red.</summary>
public class PlayerHighlightIconProvider : DefaultIconProvider
{
    internal Reference<SceneObject?> _player = new();

    public override SceneObject GetIcon(SceneObject shown)
    {
        var icon = base.GetIcon(shown);
        if (shown == _player.Value)
            icon.Get<Graphic>().Color = Color.Red;
        return icon;
    }
}
