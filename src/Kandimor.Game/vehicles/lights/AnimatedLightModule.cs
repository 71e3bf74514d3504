namespace Vorlanix.Vehicles;

/// <summary>Turns its object between two angles, as a pop-up headlamp does.</summary>
public sealed class AnimatedLightModule : LightModuleBase
{
    internal float _onRot;
    internal float _offRot = -30;

    protected override void OnEndOfFrame() => Object.LocalRotation = Rotations.Roll(Maths.Lerp(_offRot, _onRot, _realIntensity));
}
