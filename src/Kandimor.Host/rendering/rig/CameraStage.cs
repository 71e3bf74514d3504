namespace Kandimor.Host.Rendering;

/// <summary>The steps in which a virtual camera works out its state, in their order.</summary>
public enum CameraStage
{
    Position,
    Aim,
    Noise,
    Final,
}
