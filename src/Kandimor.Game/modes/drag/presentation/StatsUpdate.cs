using Game.Settings;

namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Writes a shared variable into its label, once: make it after the results are in.</summary>
public sealed class StatsUpdate : Component
{
    private const string PlainFormat = "{0}";

    internal SharedVariable _variable = null!;
    internal string _format = PlainFormat;

    /// <summary>Shown in place of a number that is 0 because the run never reached it, such as the time of a false start.</summary>
    internal string? _unknown;

    protected override void OnValidate() => _format = string.IsNullOrEmpty(_format) ? PlainFormat : _format;

    protected override void OnCreate() => Get<Label>().Text = _variable.UntypedValue is 0f && _unknown is not null
        ? _unknown
        : string.Format(Locales.Culture, _format, _variable.UntypedValue switch
        {
            float number => number.ToString("0.00", Locales.Culture),
            bool isSet => Language.GetString(isSet ? "yes" : "no").ToUpperInvariant(),
            var other => other,
        });
}
