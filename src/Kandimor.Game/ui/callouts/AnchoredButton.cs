namespace Vorlanix.UI;

/// <summary>A callout with a fixed label that raises an event.</summary>
public sealed class AnchoredButton : BaseAnchoredButton
{
    internal string _label = "";
    internal WiredEvent _onClick = new();

    public override string Name => _label;

    public override bool IsValid => true;

    public override void Select() => _onClick.Invoke();
}
