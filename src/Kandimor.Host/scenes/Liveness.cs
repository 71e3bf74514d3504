using System.Diagnostics.CodeAnalysis;

namespace Kandimor.Host.Scenes;

public static class Liveness
{
    /// <summary>False for null and for whatever has been destroyed, also when it is held through an interface.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? target)
        where T : class => target is not (null or HostObject { IsDestroyed: true });

    /// <summary>The target, or null once it has been destroyed: <c>_target.OrNull()?.Follow()</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : class => target.IsAlive() ? target : null;
}
