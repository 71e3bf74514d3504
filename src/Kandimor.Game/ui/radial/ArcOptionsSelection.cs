namespace UI;

/// <summary>A picker that fans its options over a quarter circle while pressed; the direction of the drag chooses one.</summary>
public sealed class ArcOptionsSelection : Component, IPointerDownListener, IPointerMoveListener, IPointerUpListener
{
    private const int None = -1;
    private const int FanDegrees = 90;
    private const float SelectedScale = 1.2f;

    public Action<int>? onActionSelected;
    public UiRect optionsRoot = null!;

    /// <summary>The template of an option, pointing left, with a label called "name" somewhere below it.</summary>
    public SceneObject item = null!;

    public string[] options = [];

    private Vector2 clickPos;
    private Vector2 pointPos;
    private int selected = None;

    private IReadOnlyList<SceneObject> Rows => optionsRoot.Object.Children;

    public void UpdateOptions(string[] options)
    {
        this.options = options;
        UpdateUI();
    }

    public void UpdateUI()
    {
        while (Rows.Count < options.Length)
            item.Instantiate(optionsRoot.Object);

        for (var i = 0; i < Rows.Count; i++)
        {
            Rows[i].Active = i < options.Length;
            if (i < options.Length)
                Show(Rows[i], options[i], -i * StepDegrees(options.Length));
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        optionsRoot.Object.Active = true;
        clickPos = pointPos = pointer.Position;
    }

    public void OnPointerMove(PointerEvent pointer) => pointPos = pointer.Position;

    /// <summary>Chooses afresh, because a press may begin and end within one frame.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        optionsRoot.Object.Active = false;
        selected = OptionAt(pointPos - clickPos, options.Length);
        if (selected != None)
            onActionSelected?.Invoke(selected);
    }

    /// <summary>The option that a drag points at, by its angle from the left; no drag at all points at the first.</summary>
    internal static int OptionAt(Vector2 drag, int count)
    {
        var direction = drag.Direction;
        var angle = direction == Vector2.Zero ? 0 : MathF.Acos(Math.Clamp(-direction.X, -1, 1)) * Maths.RadiansToDegrees;
        var step = StepDegrees(count);
        for (var i = count - 1; i >= 0; i--)
        {
            if (Math.Abs(angle - i * step) < step / 2f)
                return i;
        }

        return None;
    }

    protected override void OnStart()
    {
        optionsRoot.Object.Active = false;
        UpdateUI();
    }

    protected override void OnFrame()
    {
        selected = OptionAt(pointPos - clickPos, options.Length);
        for (var i = 0; i < Math.Min(options.Length, Rows.Count); i++)
            Rows[i].LocalScale = new Vector3(i == selected ? SelectedScale : 1);
    }

    private static int StepDegrees(int count) => count == 0 ? 0 : FanDegrees / count;

    private static void Show(SceneObject row, string name, float degrees)
    {
        row.LocalRotation = Rotations.Roll(degrees);
        row.Tree().First(part => part.Name == "name").Get<Label>().Text = name;
    }
}
