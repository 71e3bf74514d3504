namespace Kandimor.Host.Scenes;

/// <summary>Something with an identity: a scene object, a component or an asset. Test it with <c>IsAlive()</c>.</summary>
public abstract class HostObject
{
    internal abstract bool IsDestroyed { get; }
}
