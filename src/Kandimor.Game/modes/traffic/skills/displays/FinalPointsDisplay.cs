namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>Sums the streaks that it is told of, for a screen of results; it shows nothing itself.</summary>
public sealed class FinalPointsDisplay : TwoToneDisplay
{
    internal SharedEvent<(int Points, int Multiplier)> _savePoints = new();

    public int Points { get; private set; }

    public int Multiplier { get; private set; }

    public void SavePointsRaised((int Points, int Multiplier) pair) =>
        (Points, Multiplier) = (Points + pair.Points, Multiplier + pair.Multiplier);

    protected override void OnStart() => _savePoints.Register(SavePointsRaised);

    protected override void OnDestroy() => _savePoints.Unregister(SavePointsRaised);
}
