namespace Game.UI;

/// <summary>Outlines its control when it appears, so that one key answers a dialog.</summary>
public sealed class OfferFocus : Component
{
    /// <summary>Keeps presses that were meant for the game from answering.</summary>
    internal float _delay;

    protected override void OnEnable() => StartRoutine(Offer());

    private IEnumerator<Wait> Offer()
    {
        yield return Wait.UnscaledSeconds(_delay);
        Focus.Show(Get<Selectable>());
    }
}
