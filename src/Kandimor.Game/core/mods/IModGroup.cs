namespace Vorlanix.Mods;

/// <summary>Marks a mod that holds other mods.</summary>
public interface IModGroup;
