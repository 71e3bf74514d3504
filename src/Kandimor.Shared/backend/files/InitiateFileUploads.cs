namespace Kandimor.Shared.Backend;

/// <summary>Opens an upload of each of the caller's files, and answers with the URLs to PUT them to, in the same order.</summary>
public sealed record InitiateFileUploads(Entity Entity, string[] FileNames) : IRequest<string[]>;
