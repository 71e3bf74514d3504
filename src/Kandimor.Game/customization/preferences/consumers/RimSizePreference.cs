namespace Vorlanix.Customization;

/// <summary>Scales the drawing of a rim to a size in inches.</summary>
public sealed class RimSizePreference : PreferenceConsumer<int>
{
    /// <summary>The size that it is drawn at.</summary>
    internal int _default = 1;

    public override int Value { set => Object.LocalScale = new Vector3((float)value / _default); }
}
