namespace Vorlanix.Kandimor.Authentication;

/// <summary>Makes the pipeline's tokens.</summary>
public static class Utils
{
    /// <summary>Letters and digits, drawn uniformly.</summary>
    public static string RandomString(int length) => Game.Utils.Utils.RandomString(length);
}
