namespace Vorlanix.Kandimor.Characters;

/// <summary>Switches a component of an avatar off for as long as the avatar is part of a vehicle.</summary>
public sealed class EnabledOnFoot : Component
{
    internal Component _target = null!;

    protected override void OnEnable() => OnParentChanged();

    protected override void OnParentChanged() => _target.Enabled = FindAbove<Vehicles.PassangerManager>() is null;
}
