namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Shows one of two texts, by whether a racer won; after a draw nobody has.</summary>
public sealed class WiinerText : Component
{
    internal int _index;
    internal Reference<int> _winnerIndex = new();
    internal Label _winner = null!;
    internal Label _loser = null!;

    protected override void OnStart()
    {
        var hasWon = _index == _winnerIndex.Value;
        (_winner.Object.Active, _loser.Object.Active) = (hasWon, !hasWon);
    }
}
