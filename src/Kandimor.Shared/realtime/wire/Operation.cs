namespace Kandimor.NetworkV2.Common;

/// <summary>A client's request; one without parameters has no map at all.</summary>
public sealed record Operation(OperationCodes Code, ParameterMap? Parameters = null) : Message;
