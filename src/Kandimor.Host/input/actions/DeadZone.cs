/*
 * Reads the limits of a dead zone from a binding's processor text and rescales input by them.
 * Parse fills a missing limit from Usual, and Apply changes only the length of the value, keeping
 * its direction.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kandimor.Host.Input;

/// <summary>Ignores travel below a minimum and stretches the rest so that the maximum reads 1.</summary>
internal readonly partial record struct DeadZone(float Min, float Max)
{
    private static readonly DeadZone Usual = new(0.125f, 0.925f);

    /// <summary>Reads "AxisDeadzone(min=0.005,max=1)" or "StickDeadzone"; an empty text gives none.</summary>
    public static DeadZone? Parse(string processors)
    {
        if (processors.Length == 0)
            return null;
        if (processors.Split('(')[0] is not ("AxisDeadzone" or "StickDeadzone"))
            throw new FormatException($"There is no processor \"{processors}\".");

        // A limit given twice throws ArgumentException here, since ToDictionary refuses duplicate
        // keys.
        var limits = Parameter().Matches(processors).ToDictionary(
            match => match.Groups["name"].Value,
            match => float.Parse(match.Groups["value"].Value, CultureInfo.InvariantCulture));
        return new DeadZone(limits.GetValueOrDefault("min", Usual.Min), limits.GetValueOrDefault("max", Usual.Max));
    }

    public Vector2 Apply(Vector2 value)
    {
        var travel = value.Length();
        // With the usual limits a travel of 0.525 gives (0.525 - 0.125) / 0.8 = 0.5. Dividing by
        // travel needs the Min test first, which catches a stick at rest.
        return travel <= Min ? Vector2.Zero : value / travel * MathF.Min(1, (travel - Min) / (Max - Min));
    }

    [GeneratedRegex(@"(?<name>\w+)=(?<value>[\d.]+)")]
    private static partial Regex Parameter();
}
