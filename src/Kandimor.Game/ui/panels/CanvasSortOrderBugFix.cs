namespace UI;

/// <summary>Has the nested canvases below take their places in the drawing order anew whenever this is enabled.</summary>
public sealed class CanvasSortOrderBugFix : Component
{
    private UiCanvas[] canvas = [];

    protected override void OnCreate() => canvas = [.. FindAllBelow<UiCanvas>()];

    protected override void OnEnable()
    {
        foreach (var nested in canvas)
        {
            if (!nested.IsAlive() || !nested.Enabled || nested.Outermost == nested)
                continue;

            nested.Enabled = false;
            nested.Enabled = true;
        }
    }
}
