namespace Vorlanix.Mods;

/// <summary>A mod that an editor shows as a stepper.</summary>
public interface IIntMod
{
    int Value { get; set; }

    int Min { get; }

    int Max { get; }

    WiredEvent<int> OnValueChanged { get; }
}
