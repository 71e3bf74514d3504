using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Ends a function with one of the game's error codes and undoes what it did.</summary>
internal sealed class Refusal(Errors code) : Exception($"Refused: {code}.")
{
    public Errors Code => code;

    public static void Unless(bool condition, Errors code)
    {
        if (!condition)
            throw new Refusal(code);
    }
}
