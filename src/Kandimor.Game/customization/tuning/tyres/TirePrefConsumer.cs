using Game.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Fits the hole of the generated tyre on its object to a rim size in inches.</summary>
public sealed class TirePrefConsumer : PreferenceConsumer<int>
{
    private TireGenerator? _generator;

    public override int Value { set => (_generator ??= Get<TireGenerator>()).InnerRadius = TyreSize.RimRadius(value); }
}
