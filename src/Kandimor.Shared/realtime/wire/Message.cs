namespace Kandimor.NetworkV2.Common;

/// <summary>What travels between a client and the room server.</summary>
public abstract record Message;
