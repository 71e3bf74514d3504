namespace Vorlanix.Utils;

/// <summary>Leaves this object's renderers and colliders out when bounds are measured.</summary>
public sealed class IgnoreBounds : Component;
