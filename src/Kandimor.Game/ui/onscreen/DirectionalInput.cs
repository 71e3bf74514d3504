/*
 * Turns pointer events into DragVector and moves the knob to match. A press stops any running step
 * and stores the start point, each drag measures from that point, and the release centres vector
 * and knob. A click without a drag holds a rounded direction for StepSeconds and then centres. The
 * flag beingDragged outlasts the release until the next frame, so that the click ending a drag
 * takes no step.
 */
namespace Vorlanix.UI.InputSystem;

/// <summary>A pad whose vector follows a drag, or takes a short step in the direction of a tap.</summary>
public sealed class DirectionalInput : Component, IPointerDownListener, IDragListener, IPointerUpListener, IClickListener
{
    /// <summary>The vector's length after a drag as long as the mean of the screen's sides.</summary>
    private const float DragGain = 30;

    private const float KnobTravelPerUnit = 100;
    private const float StepSeconds = 0.16f;

    internal Modes mode = Modes.Both;

    /// <summary>The knob, anchored at the pad's centre.</summary>
    internal UiRect icon = null!;

    internal float iconDistance = 100;
    internal float sensibility = 1;
    internal float jumpSensibility = 1;

    private Vector2 startPosition;
    private bool beingDragged;
    private Routine? _step;

    public enum Modes
    {
        Vertical,
        Horizontal,
        Both,
    }

    public Vector2 DragVector { get; private set; }

    private Vector2 Axes => new(mode == Modes.Vertical ? 0 : 1, mode == Modes.Horizontal ? 0 : 1);

    public void OnPointerDown(PointerEvent pointer)
    {
        _step?.Stop();
        startPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var meanSide = (Screen.Width + Screen.Height) / 2f;
        // On a 1920 by 1080 screen the mean side is 1500, so dragging 150 to the right at
        // sensibility 1 gives 150 * 30 / 1500 = 3.
        DragVector = Axes * (pointer.Position - startPosition) * (sensibility * DragGain / meanSide);
        PlaceKnob(1);
        beingDragged = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Centre();
        StartRoutine(EndDragAfterClick());
    }

    public void OnClick(PointerEvent pointer)
    {
        if (beingDragged)
            return;

        // Each part is rounded by itself: a direction of (0.9, 0.3) becomes (1, 0), and (0.7, 0.7)
        // becomes the diagonal (1, 1).
        DragVector = Axes * Vector2.Round((pointer.Position - icon.Object.Position.XY).Direction) * jumpSensibility;
        _step = StartRoutine(HoldStep());
    }

    protected override void OnDisable()
    {
        Centre();
        beingDragged = false;
    }

    private IEnumerator<Wait> EndDragAfterClick()
    {
        yield return Wait.NextFrame;
        beingDragged = false;
    }

    private IEnumerator<Wait> HoldStep()
    {
        for (var time = 0f; time < StepSeconds; time += Clock.Delta)
        {
            // Only the knob glides back, with a share of 0.75 after 0.04 s; DragVector keeps its
            // full length until Centre.
            PlaceKnob(1 - time / StepSeconds);
            yield return Wait.NextFrame;
        }
        Centre();
    }

    private void Centre() => DragVector = icon.Position = Vector2.Zero;

    private void PlaceKnob(float share) => icon.Position = (DragVector * share * KnobTravelPerUnit).ClampLength(iconDistance);
}
