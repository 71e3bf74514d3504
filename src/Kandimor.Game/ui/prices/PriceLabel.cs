namespace Game.UI;

/// <summary>Keeps the label on its object showing an amount of diamonds.</summary>
public sealed class PriceLabel : Component
{
    internal Reference<int> _amount = 0;

    public static string Format(int diamonds) =>
        string.Create(Locales.Culture, $"<sprite name=\"DM\"> {diamonds:#,0}");

    protected override void OnEnable()
    {
        _amount.Changed?.Register(Show);
        Show(_amount.Value);
    }

    protected override void OnDisable() => _amount.Changed?.Unregister(Show);

    private void Show(int diamonds) => Get<Label>().Text = Format(diamonds);
}
