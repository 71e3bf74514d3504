/// <summary>Announces a mission.</summary>
public sealed class MissionEvent : SharedEvent<Mission?>;
