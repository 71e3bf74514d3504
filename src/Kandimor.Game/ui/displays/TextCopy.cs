namespace Game.UI;

/// <summary>Makes its label repeat another, as a drop shadow needs.</summary>
public sealed class TextCopy : Component
{
    public Label? targetText;

    private Label? _own;
    private string? text;

    protected override void OnEndOfFrame()
    {
        if (!targetText.IsAlive() || targetText.Text == text)
            return;

        _own ??= Get<Label>();
        _own.Text = text = targetText.Text;
    }
}
