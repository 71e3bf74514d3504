/*
 * Holds the fixed table of missions that Missions works from: it picks plans by Deed when
 * counting, by Period when listing and by Id when paying. Each entry of Rewards is one tier, so
 * its length sets how many there are: daily_races has a Step of 2 and three rewards, which
 * complete at 2, 4 and 6 deeds, making its Goal 6. An Id is also stored with the player's
 * progress, so it must stay unique, and renaming one loses the progress kept under it.
 */
namespace Kandimor.Server.Backend;

/// <summary>A mission: every <paramref name="Step"/> deeds within its period complete the next tier of its rewards.</summary>
internal sealed record MissionPlan(string Id, Period Period, Deed Deed, int Step, int[] Rewards, Dictionary<string, string> Text)
{
    /// <summary>Those of a day are the daily missions, and the others the jobs.</summary>
    public static IReadOnlyList<MissionPlan> All { get; } =
    [
        new("daily_races", Period.Day, Deed.FinishRace, 2, [200, 300, 500],
            Say("Finish 2 online races", "Termine 2 corridas online", "Termina 2 carreras en línea")),
        new("daily_parts", Period.Day, Deed.BuyPart, 2, [50, 100, 150],
            Say("Buy 2 parts", "Compre 2 peças", "Compra 2 piezas")),
        new("daily_workshop", Period.Day, Deed.Customize, 1, [50, 75, 125],
            Say("Modify a vehicle", "Modifique um veículo", "Modifica un vehículo")),
        new("daily_videos", Period.Day, Deed.WatchVideo, 1, [50, 100, 200],
            Say("Watch a video", "Assista a um vídeo", "Mira un vídeo")),
        new("job_champion", Period.Week, Deed.WinRace, 5, [1_000, 2_000, 4_000],
            Say("Win 5 online races", "Vença 5 corridas online", "Gana 5 carreras en línea")),
        new("job_collector", Period.Week, Deed.BuyVehicle, 1, [250, 300, 350],
            Say("Buy a vehicle", "Compre um veículo", "Compra un vehículo")),
        new("job_mechanic", Period.Week, Deed.BuyPart, 10, [300, 500, 800],
            Say("Buy 10 parts", "Compre 10 peças", "Compra 10 piezas")),
        new("job_regular", Period.Week, Deed.CollectDailyReward, 2, [300, 600, 1_200],
            Say("Collect 2 daily rewards", "Colete 2 recompensas diárias", "Recoge 2 recompensas diarias")),
    ];

    /// <summary>The deeds that complete the last tier.</summary>
    public int Goal => Step * Rewards.Length;

    /// <summary>
    /// Keyed by language code; Missions sends the whole dictionary to the client, so a new language
    /// needs a parameter here and a text in every plan.
    /// </summary>
    private static Dictionary<string, string> Say(string english, string portuguese, string spanish) =>
        new() { ["en"] = english, ["pt-BR"] = portuguese, ["es"] = spanish };
}
