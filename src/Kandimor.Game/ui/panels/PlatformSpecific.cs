using System.Runtime.InteropServices;

namespace UI;

/// <summary>Keeps its object active only on the listed platforms.</summary>
public sealed class PlatformSpecific : Component
{
    internal OSPlatform[] _platforms = [];

    protected override void OnCreate() => Object.Active = _platforms.Any(RuntimeInformation.IsOSPlatform);
}
