namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Shows the local date in its label.</summary>
public sealed class TodaysDate : Component
{
    private Label? _text;

    public void UpdateText() => (_text ??= Get<Label>()).Text = Locales.Date(DateTime.Now);

    protected override void OnEnable() => UpdateText();
}
