namespace Game.UI;

/// <summary>Keeps the label on its object showing an amount of diamonds, as the player's language writes it.</summary>
public sealed class PriceLabel : Component
{
    internal Reference<int> _amount = 0;

    public static string Format(int diamonds) =>
        string.Create(Locales.Culture, $"<sprite name=\"DM\"> {diamonds:#,0}");

    protected override void OnEnable()
    {
        _amount.Changed?.Register(Show);
        Locales.Changed += Rewrite;
        Show(_amount.Value);
    }

    protected override void OnDisable()
    {
        _amount.Changed?.Unregister(Show);
        Locales.Changed -= Rewrite;
    }

    /// <summary>Another language writes the same amount differently.</summary>
    private void Rewrite(Locale _) => Show(_amount.Value);

    private void Show(int diamonds) => Get<Label>().Text = Format(diamonds);
}
