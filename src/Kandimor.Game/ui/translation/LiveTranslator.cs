namespace Game.UI;

/// <summary>
/// Keeps the label, tooltip or dropdown options on its object in the player's language. A text that code has replaced is
/// left alone.
/// </summary>
[RunOrder(-100)]
public sealed class LiveTranslator : Component
{
    internal bool _upperCase;

    /// <summary>Leads from each tagged text, and from each of its translations so far, back to the tagged text.</summary>
    [Setting]
    private Dictionary<string, string> _sources = [];

    public static LiveTranslator Of(params IEnumerable<string> taggedTexts) =>
        new() { _sources = taggedTexts.Distinct().ToDictionary(text => text) };

    /// <summary>For a label to which code writes plain keys: each is shown as the tagged text that it leads to.</summary>
    public static LiveTranslator For(Dictionary<string, string> taggedTextsByKey) => new() { _sources = taggedTextsByKey };

    public void Refresh()
    {
        if (Find<Label>() is { } label)
            label.Text = Translate(label.Text);
        if (Find<Tooltip>() is { } tooltip)
            tooltip.Text = Translate(tooltip.Text);
        if (Find<Dropdown>() is { } dropdown)
            dropdown.Options = dropdown.Options.ConvertAll(Translate);
    }

    protected override void OnEnable()
    {
        Locales.Changed += OnLocaleChanged;
        Refresh();
    }

    protected override void OnDisable() => Locales.Changed -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Refresh();

    private string Translate(string current)
    {
        if (!_sources.TryGetValue(current, out var source))
            return current;

        var translated = Translator.TranslateText(source);
        translated = _upperCase ? translated.ToUpperInvariant() : translated;
        _sources[translated] = source;
        return translated;
    }
}
