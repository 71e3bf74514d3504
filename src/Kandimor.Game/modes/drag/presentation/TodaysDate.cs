namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Shows the local date in its label.</summary>
public sealed class TodaysDate : Component
{
    private Label? _text;

    public void UpdateText() => (_text ??= Get<Label>()).Text = DateTime.Now.ToString("dd/MM/yyyy");

    protected override void OnEnable() => UpdateText();
}
