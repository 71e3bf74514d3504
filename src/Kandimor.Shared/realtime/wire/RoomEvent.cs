namespace Kandimor.NetworkV2.Common;

/// <summary>News from the server.</summary>
public sealed record RoomEvent(EventCodes Code, ParameterMap Parameters) : Message;
