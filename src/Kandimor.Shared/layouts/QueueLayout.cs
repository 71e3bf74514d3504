using System.Numerics;

namespace Kandimor.Shared.Layouts;

/// <summary>The ends of a queue in which vehicles roll along +x.</summary>
public sealed record QueueLayout(Vector3 Start, Vector3 End);
