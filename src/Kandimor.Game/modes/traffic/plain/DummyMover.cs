using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>Traffic far from the player: it glides along without physics until they come near.</summary>
public sealed class DummyMover : TrafficForm
{
    protected override void OnPhysicsStep()
    {
        Object.Position += Object.Right * (Speed / Units.KmhPerMetrePerSecond * Clock.Step);
        if (IsPlayerWithin(Bounds))
            HandOver();
    }
}
