using Game.UI;

namespace UI;

/// <summary>A frame that holds one section at a time, and shows it once it has eased its own size to fit.</summary>
public sealed class UIDynamicSizeMenu : Component
{
    private const float SettledWithin = 1;

    internal UiRect body = null!;

    /// <summary>How fast the length of the size vector changes, in canvas units a second.</summary>
    internal float speed = 10;

    internal UiRect? target;

    public UiRect rectTransform => this.Rect;

    public void SetTarget(UiRect section)
    {
        target?.Object.Active = false;
        target = section;
        section.Object.Active = false;
        section.Object.SetParent(body.Object, keepWorldPose: false);
        section.Object.LocalPosition = Vector3.Zero;
        Measure(section);
    }

    /// <summary>Takes the section's size at once; the section shows on the next frame.</summary>
    public void ResetSize() => rectTransform.Size = GetTargetSize();

    public Vector2 GetTargetSize() =>
        target is null ? rectTransform.Size : target.Rect.Size + rectTransform.Size - body.Rect.Size;

    protected override void OnFrame()
    {
        var (current, wanted) = (rectTransform.Size, GetTargetSize());
        var distance = MathF.Abs(wanted.Length() - current.Length());
        if (distance > SettledWithin)
            rectTransform.Size = Maths.Lerp(current, wanted, speed / distance * Clock.Delta);
        else if (target is { Object.Active: false })
            target.Object.Active = true;
    }

    /// <summary>A hidden section neither translates nor lays out itself, and its size depends on both.</summary>
    private static void Measure(UiRect section)
    {
        foreach (var translator in section.FindAllBelow<LiveTranslator>())
            translator.Refresh();
        UiLayout.Rebuild(section);
    }
}
