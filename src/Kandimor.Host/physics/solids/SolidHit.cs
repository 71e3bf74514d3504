namespace Kandimor.Host.Physics;

/// <summary>A solid that a query met, where the ray or the middle of the swept shape then was, and how far it had gone.</summary>
public readonly record struct SolidHit(Solid Solid, Vector3 Point, float Distance);
