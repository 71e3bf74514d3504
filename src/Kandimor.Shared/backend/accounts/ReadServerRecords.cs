namespace Kandimor.Shared.Backend;

/// <summary>Asks for some of the caller's read-only records; a key without a record is left out of the answer.</summary>
public sealed record ReadServerRecords(string[] Keys) : IRequest<Dictionary<string, string>>;
