using System.Globalization;
using System.Security.Cryptography;

namespace Game.Utils;

/// <summary>Number texts in the invariant culture, random texts and the data folder.</summary>
public static class Utils
{
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string settingsFolderPath => field ??= DataFolder.Path;

    /// <summary>Parses a whole number in any common style; logs an error and gives 0 when the text is not one.</summary>
    public static int IntParse(string? value)
    {
        if (!IntParse(value, out var result))
            Log.Error("Input string was not in a correct format, value: " + value);
        return result;
    }

    public static bool IntParse(string? value, out int result) =>
        int.TryParse(value, NumberStyles.Any, CultureInfo.InvariantCulture, out result);

    /// <exception cref="FormatException">The text is not a number.</exception>
    public static float FloatParse(string value) => float.Parse(value, CultureInfo.InvariantCulture);

    public static bool FloatTryParse(string? value, out float result) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out result);

    public static bool DoubleTryParse(string? value, out double result) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out result);

    public static string FloatToString(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string DoubleToString(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Letters and digits that cannot be guessed, as login tokens are made of them.</summary>
    public static string RandomString(int length) => RandomNumberGenerator.GetString(LettersAndDigits, length);
}
