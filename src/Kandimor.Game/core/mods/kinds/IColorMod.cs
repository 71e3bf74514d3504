namespace Vorlanix.Mods;

/// <summary>A mod that an editor shows as a colour picker.</summary>
public interface IColorMod
{
    Color Value { get; set; }

    WiredEvent<Color> OnValueChanged { get; }
}
