namespace Vorlanix.Mods;

/// <summary>A mod that an editor shows as a slider.</summary>
public interface IFloatMod
{
    /// <summary>Whether the value is shown as a percentage.</summary>
    bool Porcentage { get; }

    float Value { get; set; }

    float Min { get; }

    float Max { get; }

    WiredEvent<float> OnValueChanged { get; }
}
