namespace Kandimor.Shared.Backend;

/// <summary>Puts the uploaded files in place of the stored ones; refused unless all of them have arrived whole.</summary>
public sealed record FinalizeFileUploads(Entity Entity, string[] FileNames) : IRequest<Done>;
