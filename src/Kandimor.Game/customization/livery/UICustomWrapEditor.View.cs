using Vorlanix.UI.InputSystem;

namespace UI;

// The pointers, and the view that they and the two joysticks move.
public sealed partial class UICustomWrapEditor
{
    private const float CameraDistance = 10;

    internal LiveryView view = new();
    internal DirectionalInput moveInputHandler = null!;
    internal DirectionalInput zoomInputHandler = null!;
    internal Reference<float> _screenBottomPosition = new();
    internal Reference<float> _uiHeight = new();

    private Vector2? point0_startPos;
    private Vector2? point1_startPos;
    private Vector2 startPosition;
    private float startZoom;
    private float startPointsDistance;

    /// <summary>The pixel on which the current press began.</summary>
    private Int2 transformStartPos;

    /// <summary>How many pixels above the screen's centre the view is drawn.</summary>
    private float Lift => _screenBottomPosition.Value - _uiHeight.Value;

    /// <summary>The pixel under the first pointer while that is down.</summary>
    private Int2? Pressed => point0_startPos is not null && GetPointPos(0) is { } point ? PixelAt(point) : null;

    public static Vector2? GetPointPos(int i) =>
        !TouchScreen.IsPresent ? Mouse.Position : i < TouchScreen.SlotCount ? TouchScreen.PositionOf(i) : null;

    public void OnPointerDown()
    {
        if (point0_startPos is not { } first)
        {
            (point0_startPos, startPosition) = (GetPointPos(0), view.position);
            transformStartPos = Pressed ?? default;
        }
        else if (point1_startPos is null && GetPointPos(1) is { } second)
        {
            (point1_startPos, startPointsDistance, startZoom) = (second, Vector2.Distance(first, second), view.zoom);
        }
    }

    /// <summary>The tool sees both ends of the press here, so that a tap shorter than a frame counts too.</summary>
    public void OnPointerUp()
    {
        if (!initializing)
            StepTool();
        point0_startPos = point1_startPos = null;
        StepTool();
    }

    /// <summary>Moves open work by a drag, but no further than a whole sheet from the centre.</summary>
    private static Int2 Moved(Int2 position, Int2 drag) =>
        Int2.Round(Vector2.Clamp(position + drag, -LiverySheet.Size, LiverySheet.Size));

    private Int2 PixelAt(Vector2 screenPoint) => view.GetTexturePos(screenPoint - new Vector2(0, Lift));

    private void PanAndZoom()
    {
        if (currentTool != Tools.Move || point0_startPos is not { } start || GetPointPos(0) is not { } first)
            view.Steer(moveInputHandler.DragVector, zoomInputHandler.DragVector.X, Clock.Delta);
        else if (point1_startPos is not null && GetPointPos(1) is { } second)
            view.Pinch(startZoom, Vector2.Distance(first, second) - startPointsDistance);
        else
            view.Drag(startPosition, first - start);
    }

    private void UpdateCameras()
    {
        (previewCanvas.Position, previewCanvas.Rotation) = (Vehicle.Position, Vehicle.Rotation);
        mainCamera.OrthographicSize = view.OrthographicSize;
        var centre = view.position * LiverySheet.Size / 2 / LiverySheet.PixelsPerMetre;
        var lift = Lift / Screen.Height * 2 * view.OrthographicSize;
        mainCamera.Object.LocalPosition = new Vector3(centre.X, centre.Y - lift, -CameraDistance);
    }
}
