namespace Kandimor.Host.Rendering;

/// <summary>How what is drawn combines with the picture behind it.</summary>
public enum BlendMode
{
    /// <summary>Covers it as far as it is opaque.</summary>
    Normal,

    /// <summary>Brightens it, as light does.</summary>
    Additive,

    /// <summary>Darkens it, as tinted glass does.</summary>
    Multiply,

    /// <summary>Makes it transparent.</summary>
    Erase,

    /// <summary>Overwrites it, alpha included.</summary>
    Replace,

    /// <summary>Overwrites it and hides whatever lies deeper. It is drawn before the other modes, whatever its sorting.</summary>
    Solid,
}
