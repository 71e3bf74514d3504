namespace Kandimor.NetworkV2.Client;

/// <summary>
/// Draws another player's item between its last two physics steps, as the host draws bodies. Without it the item would
/// judder against a camera that follows the player's own vehicle.
/// </summary>
[RunOrder(-1)]
public sealed class BetweenSteps : Component
{
    private NetworkItem _item = null!;
    private Vector3 _previous;
    private Vector3 _latest;
    private Vector3 _shown;

    protected override void OnStart()
    {
        _item = Get<NetworkItem>();
        Enabled = !_item.isMine;
    }

    protected override void OnPhysicsStep()
    {
        AdoptOutsideMove();
        _previous = _latest;
        Show(_latest);
    }

    protected override void OnAfterPhysicsStep() => _shown = _latest = _item.Target.LocalPosition;

    protected override void OnFrame()
    {
        AdoptOutsideMove();
        Show(Maths.Lerp(_previous, _latest, Clock.StepFraction));
    }

    /// <summary>A first position, a new parent or a newly built object is not eased into.</summary>
    private void AdoptOutsideMove()
    {
        if (_item.Target.LocalPosition != _shown)
            _previous = _latest = _shown = _item.Target.LocalPosition;
    }

    private void Show(Vector3 position)
    {
        if (position != _shown)
            _item.Target.LocalPosition = _shown = position;
    }
}
