/*
 * Ties a label to a network item, falling back to zero for position and sorting once that item is
 * gone.
 */
using Kandimor.NetworkV2.Client;

namespace Game.NetworkV2.UI;

/// <summary>The name over an avatar.</summary>
public sealed class NicknameInstance(UiRect root, NetworkItem targetItem) : InstanceBase(Types.Nickname, root)
{
    private const float IconDistance = 20;

    public NetworkItem targetItem { get; } = targetItem;

    public SceneObject ignoredIcon { get; } = root.Object.Child("muted_icon")!;

    public override Vector3 GetTargetPosition() => targetItem.OrNull()?.GetTopPosition() ?? Vector3.Zero;

    public override float GetSortingPosition() => targetItem.OrNull()?.GetBottomPosition().Y ?? 0;

    public override void SetText(string text)
    {
        base.SetText(text);
        // Needs the textSize that the base call has just measured: a name 100 wide puts the icon
        // at 50 + 20 = 70.
        ignoredIcon.Rect.Position = new Vector2(textSize.X / 2 + IconDistance, 0);
    }
}
