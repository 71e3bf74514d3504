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

    public EngineLocations GetEngineLocation() =>
        drivetrainType is DrivetrainTypes.RR or DrivetrainTypes.RA ? EngineLocations.Rear : EngineLocations.Front;

    public TractionTypes GetTractionType() => drivetrainType switch
    {
        DrivetrainTypes.FR or DrivetrainTypes.RR => TractionTypes.RWD,
        DrivetrainTypes.FA or DrivetrainTypes.RA => TractionTypes.AWD,
        _ => TractionTypes.FWD,
    };

    public override string GetDescription() => $"{Text("engine")}: {GetEngineLocation()}\n{Traction}";

    public override string GetShortDescription() => $"{Text("engine")}: {GetEngineLocation().ToString()[0]} | {Traction}";
}
