using Game.Vehicles;
using Vorlanix.Mods;

namespace Vorlanix.Vehicles.Mods;

/// <summary>Saves and restores the player's changes to a car's gear ratios.</summary>
public sealed class GearboxMod : GenericMod<float[]?>
{
    private CarBehavior _carBehaviour = null!;

    public int MaxRpm => _carBehaviour.MaxEngineRpm;

    public int GearsCount => _carBehaviour.GearCount;

    /// <summary>Changes saved for a gearbox with another number of gears are ignored.</summary>
    public override float[]? Value
    {
        set
        {
            if (value is not null && value.Length == _carBehaviour.CustomGearRelations?.Length)
                _carBehaviour.CustomGearRelations = [.. value];
        }
    }

    protected override void OnCreate()
    {
        _carBehaviour = Get<CarBehavior>();
        Store(_carBehaviour.CustomGearRelations);
        _carBehaviour.OnCustomRelationsChanged.AddListener(Store);
    }

    private void Store(float[]? relations) => base.Value = relations;
}
