/*
 * Brings serialized limits into order and within -32 to 32 when validated.
 */
namespace Vorlanix.Customization;

/// <summary>A whole number between two limits.</summary>
public sealed class IntPreference : IntPreferenceBase
{
    private const int _MIN = -32;
    private const int _MAX = 32;

    internal Int2 _limits;

    public override int Min => _limits.X;
    public override int Max => _limits.Y;

    protected override void OnValidate()
    {
        var min = Math.Clamp(Min, _MIN, _MAX);
        // The lower limit is the floor here, so (5, 3) becomes (5, 5), and Math.Clamp never gets a
        // minimum above its maximum.
        _limits = new Int2(min, Math.Clamp(Max, min, _MAX));
        // Clamps the default, so it needs the corrected limits.
        base.OnValidate();
    }
}
