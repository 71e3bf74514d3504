namespace Kandimor.NetworkV2.Common;

/// <summary>The server's answer to an operation, with a note for developers when it was refused.</summary>
public sealed record OperationReply(OperationCodes Code, ReturnCode Result, ParameterMap Parameters, string? Note = null)
    : Message;
