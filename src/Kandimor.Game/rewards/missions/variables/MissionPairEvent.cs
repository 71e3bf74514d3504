/// <summary>Announces an old mission and the new one.</summary>
public sealed class MissionPairEvent : SharedEvent<MissionPair>;
