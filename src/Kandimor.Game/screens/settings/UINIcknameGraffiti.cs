using Game.Managers;

namespace UI;

/// <summary>Keeps a label showing the player's display name.</summary>
public sealed class UINIcknameGraffiti : Component
{
    internal Label text = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => text.Text = BackendManager.DisplayName;
}
