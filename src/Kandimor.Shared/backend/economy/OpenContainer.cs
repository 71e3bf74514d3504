namespace Kandimor.Shared.Backend;

/// <summary>Spends one use of a container that the caller owns.</summary>
public sealed record OpenContainer(string ItemId) : IRequest<ContainerContents>;
