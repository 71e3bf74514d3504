namespace Kandimor.Content.Sounds;

/// <summary>Where sounds meet: the buses of the events, and the groups of the sources.</summary>
public static class Buses
{
    public const string Effects = "bus:/Effects";
    public const string Engines = "bus:/Effects/Engines";

    /// <summary>What other players stream, which lies outside the music so that it is not streamed on.</summary>
    public const string Streams = "bus:/Streams";
    public const string MusicGroup = "bus:/grp_musics";
    public const string Music = "bus:/Musics";

    public const string EffectsFader = "vca:/Effects";
    public const string MusicFader = "vca:/Music";

    /// <summary>Other players' vehicles and streams.</summary>
    public const string OthersFader = "vca:/Others";

    /// <summary>The parameter of <see cref="Desk"/> that sets all the sources' effects.</summary>
    public const string EffectsVolume = "volume";

    /// <summary>Keeps the player's own vehicle in front in a crowd.</summary>
    private const float OtherVehiclesGain = 0.6f;

    public static MixNode SourceEffects { get; } = new() { Output = Mixer.Sources };

    public static MixNode OtherPlayers { get; } = new() { Output = SourceEffects };

    public static MixNode OtherVehicles { get; } = new() { Gain = OtherVehiclesGain, Output = OtherPlayers };

    public static MixDesk Desk { get; } = new MixDesk().Expose(EffectsVolume, SourceEffects);

    internal static void Register()
    {
        SoundSource.DefaultBus = SourceEffects;
        var musicGroup = SoundEvents.AddBus(MusicGroup);
        SoundEvents.AddBus(Music, musicGroup);
        SoundEvents.AddFader(OthersFader, SoundEvents.AddBus(Streams), OtherPlayers);
        SoundEvents.AddFader(EffectsFader, SoundEvents.AddBus(Effects));
        SoundEvents.AddBus(Engines, SoundEvents.FindBus(Effects));
        SoundEvents.AddFader(MusicFader, musicGroup);
    }
}
