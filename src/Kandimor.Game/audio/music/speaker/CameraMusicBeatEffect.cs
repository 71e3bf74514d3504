using Game.Cameras;

namespace Game.Vehicles;

/// <summary>Widens the view of the camera on its object while the car speakers are loud.</summary>
public sealed class CameraMusicBeatEffect : BeatWidening
{
    internal float viewChange = 1;
    internal float minAmplitude = 0.5f;

    protected override float Amplitude => MusicPlayerManager.currentAmplitude;

    protected override float Change => viewChange * Maths.InverseLerp(minAmplitude, 1, Amplitude);
}
