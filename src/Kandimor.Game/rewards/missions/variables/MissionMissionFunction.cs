/// <summary>A shared way of getting from one mission to another.</summary>
public sealed class MissionMissionFunction(Func<Mission, Mission> function) : SharedFunction<Mission, Mission>(function);
