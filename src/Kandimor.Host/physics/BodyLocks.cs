namespace Kandimor.Host.Physics;

/// <summary>The motions that a body is kept from.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    X = 1,
    Y = 2,
    Roll = 4,
}
