/*
 * Builds a button and a line for each option and lays them out again at the end of every frame, as
 * targets and camera may move. UpdateOptions replaces the whole set, and options and instances
 * must stay parallel, because the frame loop pairs them by index. Arrange projects the target to
 * the screen, finds the view's edge along the target's up axis, puts the button between the two
 * and draws the line to the button's nearest-facing side.
 */
namespace Game.UI;

/// <summary>Simple callouts: each button lies between its target and the view's edge, along the target's up axis.</summary>
public sealed class DynamicSceneOptions : Component
{
    private const float LineWidth = 4;

    private static readonly Color LineColor = Color.White.WithAlpha(0.5f);
    private static readonly Color ButtonColor = Color.Black.WithAlpha(0.7f);
    private static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>The main camera when none is given.</summary>
    internal SceneCamera? targetCamera;

    internal FontWeight font = FontWeight.SemiBold;
    /// <summary>
    /// Read when a button is built and again each frame for the line's end, so a change needs a new
    /// UpdateOptions to keep the two in step.
    /// </summary>
    internal Vector2 buttonSize = new(200, 40);

    /// <summary>How much larger than a button the area is that takes its taps.</summary>
    internal Vector2 raycastExtraSize = new(20, 20);

    internal int fontSize = 22;

    private Option[] options = [];
    private Instance[] instances = [];

    /// <summary>Where a line through a point leaves an area in that direction; zero if it misses the area.</summary>
    public static Vector2 ExitPoint(Rect area, Vector2 point, Vector2 direction)
    {
        // Without a direction there is nothing to divide by, so the point is its own exit if it
        // lies inside.
        if (direction == Vector2.Zero)
            return area.Contains(point) ? point : Vector2.Zero;

        // Distances are counted against the direction, so those ahead are negative. In an area
        // from (0, 0) to (100, 100), the point (50, 20) heading (0, 1) has y distances of 20 and
        // -80. X gives infinities, which set no limit, so enters is -80 and the exit is (50, 100).
        var (toMin, toMax) = ((point - area.Min) / direction, (point - area.Max) / direction);
        // A negative direction swaps the two borders, hence the sorting for each axis.
        var (near, far) = (Vector2.MinNumber(toMin, toMax), Vector2.MaxNumber(toMin, toMax));
        var (enters, leaves) = (Math.Max(near.X, near.Y), Math.Min(far.X, far.Y));
        return enters <= leaves && leaves >= 0 ? point - direction * enters : Vector2.Zero;
    }

    public void UpdateOptions(Option[] newOptions)
    {
        foreach (var (button, line) in instances)
        {
            button.Object.Destroy();
            line.Object.Destroy();
        }

        // The array is kept, not copied, so a caller that changes its entries later moves the
        // buttons to other targets without relabelling them.
        options = newOptions;
        // Named arguments run in the order written, so each line is spawned before its button.
        instances = Array.ConvertAll(options, option => new Instance(line: BuildLine(), button: BuildButton(option)));
    }

    protected override void OnStart() => targetCamera ??= SceneCamera.Main;

    protected override void OnEndOfFrame()
    {
        // Without a camera nothing is arranged.
        for (var i = 0; targetCamera is not null && i < instances.Length; i++)
            Arrange(instances[i], options[i].target, targetCamera.WorldToScreen(options[i].target.Position).XY);
    }

    /// <summary>
    /// The line lets the pointer through, so it takes no taps meant for what lies under it.
    /// </summary>
    private UiRect BuildLine() =>
        new SceneObject("line").With(new UiRect(), new Box { Color = LineColor, BlocksPointer = false }).Spawn(Object).Rect;

    private UiRect BuildButton(Option option)
    {
        var button = new Button();
        button.Clicked.AddListener(() => option.onClick?.Invoke());
        var text = new Label { Text = option.name, Weight = font, FontSize = fontSize, Align = Alignment.Center };
        return new SceneObject("button").With(new UiRect { Size = buttonSize }, button, new Box { Color = ButtonColor })
            .WithChildren(
                new SceneObject("raycast_target")
                    .With(new UiRect { Size = buttonSize + raycastExtraSize }, new Box { Color = Color.Clear }),
                new SceneObject("text").With(new UiRect { Size = buttonSize }, text))
            .Spawn(Object).Rect;
    }

    private void Arrange(Instance instance, SceneObject target, Vector2 anchor)
    {
        var edge = ExitPoint(this.Rect.ScreenBounds, anchor, target.Up.XY.Direction);
        // From an anchor at (50, 20) with the edge at (50, 100), a y scale of 0.5 puts the button
        // at (50, 60).
        var centre = Maths.Lerp(anchor, edge, target.LocalScale.Y);
        var end = SideFacing(anchor, centre);
        instance.button.Object.Position = centre.WithZ(0);

        var line = instance.line;
        // The distance is measured on screen but the size is scaled with the object, so the scale
        // is divided out. The width is not compensated.
        line.Size = new Vector2(Vector2.Distance(anchor, end) / line.Object.WorldScale.X, LineWidth);
        line.Object.Position = ((anchor + end) / 2).WithZ(0);
        line.Object.Rotation = Rotations.Roll((end - anchor).Angle);
    }

    /// <summary>The middle of the button's side that looks most directly at the anchor.</summary>
    private Vector2 SideFacing(Vector2 anchor, Vector2 centre)
    {
        // For a 200 by 40 button at (50, 60), unscaled, and an anchor at (50, 20), the bottom
        // side's middle (50, 40) looks straight at the anchor with a cosine of 1 and wins. On a
        // tie the earlier entry of Sides is kept.
        var (best, bestCosine) = (centre, float.MinValue);
        foreach (var side in Sides)
        {
            var middle = centre + side * buttonSize / 2 * Object.WorldScale.XY;
            var cosine = Vector2.Dot(side, (anchor - middle).Direction);
            if (cosine > bestCosine)
                (best, bestCosine) = (middle, cosine);
        }

        return best;
    }

    /// <param name="target">Its y scale puts the button on it (0) or at the view's edge (1).</param>
    public sealed record Option(string name, SceneObject target, Action? onClick = null);

    private sealed record Instance(UiRect button, UiRect line);
}
