namespace Kandimor.Host.Rendering;

/// <summary>A component that shows its workings to a developer while a <see cref="DebugOverlay"/> is on.</summary>
public interface IDebugDrawing
{
    void DrawDebug(DebugLines lines);
}
