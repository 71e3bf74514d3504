namespace Game.Vehicles;

/// <summary>A size as written on a tyre, such as 205/55R16: width in mm, wall in percent of it, rim in inches.</summary>
public readonly record struct TyreSize(int Width, int Wall, int Rim)
{
    private const string FormatError =
        "Incorrect format of size string. Expected format: {width}/{wall}R{rim}, example: 135/25R13";

    /// <summary>Metres.</summary>
    public float Radius => RimRadius(Rim) + Wall / 100f * Width / 1000f;

    /// <summary>Metres, from a diameter in inches.</summary>
    public static float RimRadius(int rimSize) => rimSize / Units.InchesPerMetre / 2f;

    /// <summary>
    /// Logs the error and returns null unless the text has three parts. Unless told to read it upper-cased, only a capital R
    /// divides the wall from the rim.
    /// </summary>
    public static TyreSize? Parse(string text, string error = FormatError, bool anyCase = true)
    {
        if ((anyCase ? text.ToUpperInvariant() : text).Split('/', 'R') is [var width, var wall, var rim])
            return new TyreSize(NumberOrZero(width), NumberOrZero(wall), NumberOrZero(rim));

        Log.Error(error);
        return null;
    }

    private static int NumberOrZero(string text) => int.TryParse(text, out var number) ? number : 0;
}
