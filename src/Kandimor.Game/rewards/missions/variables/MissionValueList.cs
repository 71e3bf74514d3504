/// <summary>The missions that a service loads and a screen shows.</summary>
public sealed class MissionValueList : SharedList<Mission>;
