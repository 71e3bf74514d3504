using Vorlanix.Customization.Inventory;
using Vorlanix.Kandimor.Characters;

namespace UI;

/// <summary>Holds the hat that is being tried on the head of the editor's avatar, in place of its own cap.</summary>
public sealed class HatFitting : Component
{
    internal AvatarEditor _editor = null!;
    internal ItemPrefabPreference _hat = null!;

    /// <summary>The figure's sprites that a hat replaces.</summary>
    internal string[] _covered = [];

    protected override void OnEndOfFrame()
    {
        if (_editor.Avatar.OrNull()?.FindBelow<CharHead>()?.Object is not { } head)
            return;

        Object.SetLocalPose(head.Position, head.Rotation, head.WorldScale);
        Cover(_hat.Object.Children.Count > 0);
    }

    protected override void OnDisable() => Cover(false);

    private void Cover(bool covered)
    {
        foreach (var piece in _editor.Avatar.OrNull()?.FindBelow<PuppetRenderer>()?.Pieces ?? [])
        {
            if (_covered.Contains(piece.Sprite.AssetName))
                piece.Color = piece.Color.WithAlpha(covered ? 0 : 1);
        }
    }
}
