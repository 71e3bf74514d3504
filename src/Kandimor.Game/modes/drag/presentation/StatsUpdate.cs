using Game.Settings;

namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Writes a shared variable into its label, once: make it after the results are in.</summary>
public sealed class StatsUpdate : Component
{
    private const string PlainFormat = "{0}";

    internal SharedVariable _variable = null!;
    internal string _format = PlainFormat;

    protected override void OnValidate() => _format = string.IsNullOrEmpty(_format) ? PlainFormat : _format;

    protected override void OnCreate() => Get<Label>().Text = string.Format(_format, _variable.UntypedValue switch
    {
        float number => number.ToString("0.00"),
        bool isSet => Language.GetString(isSet ? "yes" : "no").ToUpperInvariant(),
        var other => other,
    });
}
