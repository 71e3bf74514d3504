namespace Vorlanix.Kandimor.Characters;

/// <summary>A developer's tool that orders a figure of five sprites: left limbs behind the body, right limbs before it.</summary>
public sealed class SortingLayerFix : Component
{
    private const int LegOrder = 5;
    private const int ArmOrder = 10;

    internal SpriteRenderer? _leftArm;
    internal SpriteRenderer? _leftLeg;
    internal SpriteRenderer? _body;
    internal SpriteRenderer? _rightLeg;
    internal SpriteRenderer? _rightArm;

    /// <summary>Looks the five sprites up among its children, by name.</summary>
    public void Find()
    {
        (_leftArm, _leftLeg, _body) = (Limb("left_arm"), Limb("left_leg"), Limb("body"));
        (_rightLeg, _rightArm) = (Limb("right_leg"), Limb("right_arm"));
    }

    protected override void OnValidate()
    {
        _leftArm?.SortingOrder = -ArmOrder;
        _leftLeg?.SortingOrder = -LegOrder;
        _body?.SortingOrder = 0;
        _rightLeg?.SortingOrder = LegOrder;
        _rightArm?.SortingOrder = ArmOrder;
    }

    private SpriteRenderer? Limb(string name) =>
        Object.Children.FirstOrDefault(child => child.Name.ToLowerInvariant().Replace(' ', '_') == name)?.Find<SpriteRenderer>();
}
