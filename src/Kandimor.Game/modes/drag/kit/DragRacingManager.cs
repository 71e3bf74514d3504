namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Runs one offline race: it gives each racer a lane, counts down when all are ready, and names the winner.</summary>
public sealed class DragRacingManager : Component
{
    public const int Draw = -1;

    /// <summary>In seconds.</summary>
    internal int _countdown = 3;
    internal Reference<int> _trackLength = 402;
    internal Reference<int> _winner = new();

    /// <summary>Carries the length of the countdown.</summary>
    internal WiredEvent<float> _onCountdown = new();
    internal WiredEvent _onCountdownFinished = new();

    /// <summary>Carries the winner's index, or <see cref="Draw"/>.</summary>
    internal WiredEvent<int> _onFinished = new();

    private VehicleSetup[] _vehicles = [];

    /// <summary>The place in the list of the winning run, the first among equals; null when all times are the same.</summary>
    public static int? Judge(IReadOnlyList<StatsInfo> runs) => runs.All(run => run.ElapsedTime == runs[0].ElapsedTime)
        ? null
        : runs.Index().OrderBy(run => run.Item.FalseStart || run.Item.ElapsedTime == 0).ThenBy(run => run.Item.ElapsedTime)
            .Where(run => !run.Item.FalseStart).Select(run => (int?)run.Index).FirstOrDefault();

    public void Initialize()
    {
        var lanes = SceneDirector.FindAll<TrackSettings>().OrderBy(lane => lane.Index).ToArray();
        _vehicles = [.. SceneDirector.FindAll<VehicleSetup>().OrderBy(racer => racer._index)];
        if (lanes.Length < _vehicles.Length)
            throw new InvalidOperationException($"{_vehicles.Length} racers cannot share {lanes.Length} lanes.");

        foreach (var (racer, lane) in _vehicles.Zip(lanes))
        {
            racer.Setup(lane, _trackLength.Value);
            racer.OnReady.AddListener(StartCountdown);
            racer.OnFinished += Finished;
        }

        // Racers that were set down at their line were ready before anybody listened.
        StartCountdown();
    }

    public void StartCountdown()
    {
        if (!_vehicles.All(racer => racer.IsReady))
            return;

        foreach (var racer in _vehicles)
            racer.Stage(_countdown);
        _onCountdown.Invoke(_countdown);
        CallAfter(_countdown, _onCountdownFinished.Invoke);
    }

    public void Finished(StatsInfo stats)
    {
        if (!_vehicles.All(racer => racer.HasFinished))
            return;

        var winner = Judge([.. _vehicles.Select(racer => racer.Stats)]) is { } place ? _vehicles[place] : null;
        _winner.Value = winner?._index ?? Draw;
        _onFinished.Invoke(_winner.Value);
        winner?.Winner();
        Log.Info(winner is null ? "Draw" : $"Winner: {winner.Object.Name}");
    }

    protected override void OnStart() => Initialize();
}
