namespace Game.UI;

/// <summary>Outlines its control when it appears, so that one key answers a dialog.</summary>
public sealed class OfferFocus : Component
{
    /// <summary>
    /// Keeps presses that were meant for the game from answering: the outline waits until no key, button or pointer has
    /// gone down for this long, so a player still tapping the shift when a race ends does not start the next one.
    /// </summary>
    internal float _delay;

    protected override void OnEnable() => StartRoutine(Offer());

    private IEnumerator<Wait> Offer()
    {
        yield return Wait.UnscaledSeconds(_delay);
        while (_delay > 0 && Clock.UnscaledNow - InputQueue.LatestPressTime < _delay)
            yield return Wait.UnscaledSeconds(InputQueue.LatestPressTime + _delay - Clock.UnscaledNow);
        Focus.Show(Get<Selectable>());
    }
}
