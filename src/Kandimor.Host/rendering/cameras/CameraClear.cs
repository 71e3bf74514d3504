namespace Kandimor.Host.Rendering;

/// <summary>What a camera starts its picture from.</summary>
public enum CameraClear
{
    Background,

    /// <summary>What earlier cameras drew.</summary>
    Nothing,
}
