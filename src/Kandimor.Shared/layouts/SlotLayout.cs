using System.Numerics;

namespace Kandimor.Shared.Layouts;

/// <summary>A parking slot: its id on the wire, which is never 0, and its centre in the world.</summary>
public readonly record struct SlotLayout(uint Id, Vector3 Position);
