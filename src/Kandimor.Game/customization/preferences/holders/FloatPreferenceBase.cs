namespace Vorlanix.Customization;

/// <summary>A number that a slider can edit.</summary>
public abstract class FloatPreferenceBase : PreferenceHolder<float>
{
    public abstract float Min { get; }
    public abstract float Max { get; }

    /// <summary>Whether it is shown as a percentage.</summary>
    public abstract bool Porcentage { get; }
}
