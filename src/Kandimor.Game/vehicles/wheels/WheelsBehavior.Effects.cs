/*
 * Turns the slip ratios measured in the physics step into skid marks and smoke once per frame.
 * Each wheel has one slot in the particles array, filled from the instance pool while the wheel
 * smokes and emptied when it stops or the component is destroyed. Initialize sizes that array, and
 * while it is empty the loops here do nothing.
 */
using Game.Others;
using Managers;

namespace Game.Vehicles;

// The marks and the smoke of slipping tyres.
public sealed partial class WheelsBehavior
{
    /// <summary>The share of a full skid above which a tyre smokes.</summary>
    private const float SmokingSkid = 0.2f;

    private SkidParticle?[] particles = [];

    protected override void OnDestroy()
    {
        for (var i = 0; i < particles.Length; i++)
            ReleaseSmoke(i);
    }

    private static SkidParticle TakeSmoke(Template template) =>
        (PrefabInstancesManager.GetInstance(template) ?? template.Instantiate()).Get<SkidParticle>();

    private void ShowSkids()
    {
        for (var i = 0; i < particles.Length; i++)
        {
            var wheel = _wheels[i];
            if (effectsEnabled)
                SkidMarksManager.UpdateSkid(Object, i, wheel.Wheel.Position - Vector3.UnitY * wheel.Radius, skiddingRatio[i]);

            // Only the excess over the threshold drives the smoke: a ratio of 0.5 gives an
            // intensity of 0.3.
            if (skiddingRatio[i] > SmokingSkid)
                Smoke(i, skiddingRatio[i] - SmokingSkid);
            else
                ReleaseSmoke(i);
        }
    }

    private void Smoke(int wheel, float intensity)
    {
        if (Settings.Settings.skidParticlePrefab is not { } template)
            return;

        if (particles[wheel].OrNull() is { } smoke)
            smoke.Intensity = effectsEnabled ? intensity : 0;
        else
            particles[wheel] = smoke = TakeSmoke(template);

        smoke.Object.Position = _wheels[wheel].Wheel.Position - Object.Up * _wheels[wheel].Radius;
        smoke.Object.Rotation = Object.Rotation;
    }

    private void ReleaseSmoke(int wheel)
    {
        if (particles[wheel].OrNull() is { } smoke)
        {
            smoke.Intensity = 0;
            PrefabInstancesManager.ReleaseInstance(Settings.Settings.skidParticlePrefab!, smoke.Object);
        }
        // The empty slot makes repeated releases harmless, as this runs every frame for a wheel
        // that grips.
        particles[wheel] = null;
    }
}
