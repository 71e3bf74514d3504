using Kandimor.Shared.Catalogue;

namespace Inventory;

/// <summary>The layout of a car: where its engine sits and which axles it drives.</summary>
public sealed class CarDrivetrainItem : PerformanceItem
{
    public DrivetrainTypes drivetrainType;

    /// <summary>The engine's place, then the driven axles: front, rear or all.</summary>
    public enum DrivetrainTypes
    {
        FF,
        FR,
        FA,
        RR,
        RA,
    }

    public enum EngineLocations
    {
        Front,
        Rear,
    }

    public enum TractionTypes
    {
        FWD,
        RWD,
        AWD,
    }

    private string Traction => $"{Text("traction")}: {GetTractionType()}";

    /// <summary>The layouts are named as the catalogue's, which says where each puts the engine.</summary>
    public EngineLocations GetEngineLocation() =>
        Fitting.EngineSide(Enum.Parse<DriveLayout>(drivetrainType.ToString())) == Bay.Rear ? EngineLocations.Rear : EngineLocations.Front;

    public TractionTypes GetTractionType() => drivetrainType switch
    {
        DrivetrainTypes.FR or DrivetrainTypes.RR => TractionTypes.RWD,
        DrivetrainTypes.FA or DrivetrainTypes.RA => TractionTypes.AWD,
        _ => TractionTypes.FWD,
    };

    public override string GetDescription() => $"{Text("engine")}: {GetEngineLocation()}\n{Traction}";

    public override string GetShortDescription() => $"{Text("engine")}: {GetEngineLocation().ToString()[0]} | {Traction}";
}
