namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>A skill's popup: it slides down and shrinks under newer ones, and leaves after a while.</summary>
public sealed class SkillBehaviour : Component
{
    /// <summary>The flag that tells the popup's animation to fade out.</summary>
    public const string OffFlag = "Off";

    private const float ShownTime = 5;
    private const float Lifetime = 6;

    /// <summary>This far down it would have shrunk to nothing.</summary>
    private const float VanishingDepth = 400;

    /// <summary>The seconds in which it eases to its place.</summary>
    internal float _lerp = 0.5f;

    public int ChildIndex() => Object.SiblingIndex;

    protected override void OnStart()
    {
        CallAfter(ShownTime, () => Get<MotionPlayer>().Set(OffFlag, true));
        Object.DestroyAfter(Lifetime);
    }

    protected override void OnFrame()
    {
        var rect = Object.Rect;
        rect.Position = Maths.Lerp(rect.Position, new Vector2(0, -rect.Height * ChildIndex()), Clock.Delta / _lerp);
    }

    /// <summary>The animation must write the scale in every frame, or the shrinking compounds.</summary>
    protected override void OnEndOfFrame() =>
        Object.LocalScale *= MathF.Pow(1 - MathF.Abs(Object.Rect.Position.Y) / VanishingDepth, 2);
}
