namespace Vorlanix.Vehicles;

/// <summary>Sends the AI on its object after the player once they have touched it, from any side.</summary>
public sealed class PoliceChaseController : Component, IImpactListener
{
    internal Reference<SceneObject?> _player = new();

    /// <summary>Raised at every touch, also during a chase.</summary>
    internal WiredEvent _onStartChase = new();

    /// <summary>Never raised: the police do not give up.</summary>
    internal WiredEvent _onEndChase = new();

    private AdvancedVehicleAI _ai = null!;

    public void Chase(SceneObject player)
    {
        _ai.ChaseTarget = player;
        _ai.Chase();
        _onStartChase.Invoke();
    }

    public void OnImpact(Impact impact) => NoteTouch(impact.Other.Object);

    protected override void OnCreate() => _ai = Get<AdvancedVehicleAI>();

    protected override void OnStart() => Get<LaneJump>().OnCrash.AddListener(NoteTouch);

    private void NoteTouch(SceneObject? other)
    {
        if (_player.Value is { } player && other?.IsWithin(player) == true)
            Chase(player);
    }
}
