/*
 * Runs the instruments as a small state machine of off, sweeping and on. FollowKey changes the
 * state from the car's key, and the Sweep routine swings the needles up and back before it moves
 * the state to on. LightItems and MoveNeedles read that state each frame, so the needles show live
 * figures only once it is on. The hazard click and the warning lamps follow the car itself,
 * whatever the state.
 */
using Game.Settings;
using Game.UI;
using Game.Vehicles;

namespace UI;

/// <summary>The car's analog instruments, which wake with the key, and its switches for lights and horn.</summary>
public sealed class UICarDashboard : Component, IVehicleController
{
    /// <summary>The rpm at the end of the rev counter's scale.</summary>
    public const float RpmScale = 10_000;

    /// <summary>
    /// Off must stay the lowest value, since LightItems treats every state above it as lit.
    /// </summary>
    private const int Off = 0;
    private const int Sweeping = 1;
    private const int On = 2;
    private const int LightsModes = 4;
    private const float SweepSeconds = 2;
    private const float FuelRiseSeconds = 2;
    private const float NeedleSeconds = 0.2f;

    internal PointerUI speedPointer = null!;
    internal PointerUI rpmPointer = null!;
    internal PointerUI gasPointer = null!;
    internal PointerUI tempPointer = null!;
    internal Arc rpmLimitArc = null!;
    internal Label gearText = null!;
    internal WarningLights warningLights = new();
    internal Color lightsColor = Color.White;
    internal LightableItem[] lightableItems = [];
    internal SoundFxs soundFxs = new();

    private CarBehavior? target;
    private int dashboardState;
    private Routine? introCoroutine;
    private SoundSource carAlertAudio = null!;
    private bool turnSignalState;

    public void SetTarget(CarBehavior? vehicle) => target = vehicle;

    /// <summary>Turns the light switch to its next position.</summary>
    public void ToggleHighBeam() => target.OrNull()?.lightsMode = (target!.lightsMode + 1) % LightsModes;

    /// <summary>
    /// The right side is evaluated only when the receiver is not null, so target! is not reached
    /// without a car.
    /// </summary>
    public void ToggleAlertLights() => target.OrNull()?.AlertLightsOn = !target!.AlertLightsOn;

    public void Honk(bool value) => target.OrNull()?.Honk = value;

    protected override void OnStart()
    {
        // Made before the first frame, because ClickWithHazardLights uses it unchecked.
        carAlertAudio = new SceneObject("Hazard click").Spawn(Object).Add(new SoundSource { Clip = Settings.soundsFx.carAlert });
        warningLights.parkingBrake?.Color = Color.Red;
        warningLights.alert?.Color = Color.Red;
        warningLights.engine?.Color = WarningLights.Amber;
    }

    protected override void OnFrame()
    {
        if (!target.IsAlive())
            return;

        ClickWithHazardLights(target);
        // Covers the part of the scale beyond the rev limit: a limit of 8000 fills 0.2 of the arc.
        rpmLimitArc.Fill = (RpmScale - target.MaxEngineRpm) / RpmScale;
        LightItems();
        warningLights.alert?.Object.Active = target.AlertLightsOn;
        warningLights.engine?.Object.Active = WarningLights.WarnsOfEngine(target);
        warningLights.gas?.Object.Active = true;
        // During the sweep the routine owns the needles, and live readings would overwrite its
        // movement.
        if (dashboardState != Sweeping)
            MoveNeedles(target);
        gearText.Text = target.GetGearString();
        // Comes last, so the lit items take up a change of key in the next frame.
        FollowKey(target.keyState);
    }

    /// <summary>Hiding the dashboard ends its sweep, which would leave the needles stuck.</summary>
    protected override void OnDisable()
    {
        // If the key is still on when frames resume, FollowKey finds the state off and starts a
        // fresh sweep.
        if (dashboardState == Sweeping)
            dashboardState = Off;
    }

    /// <summary>
    /// Closes a share of the remaining gap, so the needle slows as it nears its goal and the
    /// seconds set the pace, not the arrival. With 0.2 seconds, a frame of 0.02 closes a tenth of
    /// the gap.
    /// </summary>
    private static void Ease(PointerUI needle, float goal, float seconds) =>
        needle.value = Maths.Lerp(needle.value, goal, Clock.Delta / seconds);

    private void ClickWithHazardLights(CarBehavior car)
    {
        // A cycle lasts one second and is lit in its second half, shifted by the car's own
        // turnLightTime.
        var isLit = Maths.Repeat(Clock.Now + car.turnLightTime, 1) > 0.5f;
        if (car.AlertLightsOn && isLit && !turnSignalState && !carAlertAudio.IsPlaying)
            carAlertAudio.Play();
        // Kept up to date even with the hazard lights off, so that a click sounds only as a lit
        // half begins and not when they are switched on in the middle of one.
        turnSignalState = isLit;
    }

    private void LightItems()
    {
        var isLit = dashboardState > Off;
        foreach (var (item, customColor, color) in lightableItems)
        {
            item.Object.Active = isLit;
            item.Color = !isLit ? warningLights.disabledColor : customColor ? color : lightsColor;
        }
    }

    private void MoveNeedles(CarBehavior car)
    {
        var isOn = dashboardState == On;
        rpmPointer.value = isOn && car.EngineOn ? car.EngineRpm : 0;
        speedPointer.value = isOn && car.EngineOn ? car.AbsSpeed : 0;
        // The fuel needle climbs slowly when the dashboard wakes but drops at the pace of the
        // temperature needle.
        Ease(gasPointer, isOn ? 1 : 0, isOn ? FuelRiseSeconds : NeedleSeconds);
        Ease(tempPointer, isOn ? car.EngineTemperature : 0, NeedleSeconds);
    }

    private void FollowKey(int key)
    {
        switch (key)
        {
            case KeyPositions.Start:
                // Starting the engine skips the rest of the sweep, which would otherwise go on
                // writing to the needles.
                introCoroutine?.Stop();
                dashboardState = On;
                break;
            // Only from off, or a key resting in this position would restart the sweep every
            // frame.
            case KeyPositions.On when dashboardState == Off:
                dashboardState = Sweeping;
                introCoroutine?.Stop();
                introCoroutine = StartRoutine(Sweep());
                break;
            case KeyPositions.Off:
                dashboardState = Off;
                break;
        }
    }

    private IEnumerator<Wait> Sweep()
    {
        for (var time = 0f; time <= SweepSeconds; time += Clock.Delta)
        {
            // The share rises from 0 to 1 in the first second and returns to 0 in the next.
            SetNeedles(Maths.PingPong(time, SweepSeconds / 2));
            yield return Wait.NextFrame;
        }
        // Frames seldom land exactly on the end, so the needles are put at their minimum before
        // live readings take over.
        SetNeedles(0);
        dashboardState = On;
    }

    private void SetNeedles(float share)
    {
        foreach (var needle in (ReadOnlySpan<PointerUI>)[speedPointer, rpmPointer, gasPointer, tempPointer])
            needle.value = Maths.Lerp(needle.minValue, needle.maxValue, share);
    }

    /// <summary>Something that is shown only while the key is on.</summary>
    public sealed record LightableItem(Graphic item, bool customColor = false, Color color = default);

    /// <summary>Sounds that the dashboard holds for the controls around it.</summary>
    public sealed class SoundFxs
    {
        public SoundSource? keyTurned01;
        public SoundSource? keyTurned02;
        public SoundSource? clickOn;
        public SoundSource? clickOff;
    }
}
