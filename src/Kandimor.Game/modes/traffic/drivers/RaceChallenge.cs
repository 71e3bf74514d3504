namespace Vorlanix.Vehicles;

/// <summary>Makes the AI on its object race once the player draws level with it.</summary>
public sealed class RaceChallenge : Component
{
    internal Reference<SceneObject?> _player = new();

    /// <summary>How near along the road counts as level.</summary>
    internal float _distance = 3;

    protected override void OnPhysicsStep()
    {
        if (!_player.Value.IsAlive() || MathF.Abs(_player.Value.Position.X - Object.Position.X) > _distance)
            return;

        Get<AdvancedVehicleAI>().Race();
        Enabled = false;
    }
}
