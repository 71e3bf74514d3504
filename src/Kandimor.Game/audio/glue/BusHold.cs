namespace Game.Others;

/// <summary>Holds a bus of sound events still while it is enabled, since <see cref="MuteGameAudio"/> reaches none.</summary>
public sealed class BusHold : Component
{
    internal string _bus = "";

    protected override void OnEnable() => SoundEvents.FindBus(_bus)?.Paused = true;

    protected override void OnDisable() => SoundEvents.FindBus(_bus)?.Paused = false;
}
