namespace Kandimor.Server.Backend;

/// <summary>What missions count: only things that the server sees for itself.</summary>
internal enum Deed
{
    BuyPart,
    BuyVehicle,
    Customize,
    CollectDailyReward,
    WatchVideo,
    FinishRace,
    WinRace,
}
