namespace Kandimor.Shared.Backend;

/// <summary>Drops the pending uploads of these files.</summary>
public sealed record AbortFileUploads(Entity Entity, string[] FileNames) : IRequest<Done>;
