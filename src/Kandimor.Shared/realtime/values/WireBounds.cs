using System.Numerics;

namespace Kandimor.NetworkV2.Common;

/// <summary>An upright box as the protocol knows it.</summary>
public readonly record struct WireBounds(Vector3 Center, Vector3 Size);
