using System.Diagnostics.CodeAnalysis;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Ends an operation with a return code. Its note reaches the sender, and never repeats what was sent.</summary>
internal sealed class Denial(ReturnCode code, string? note = null) : Exception(note ?? code.ToString())
{
    public ReturnCode Code => code;

    public static Denial Invalid(ParameterCodes parameter) =>
        new(ReturnCode.InvalidOperationParameter, $"{parameter} is missing or not valid.");

    public static void Unless([DoesNotReturnIf(false)] bool condition, ReturnCode code, string? note = null)
    {
        if (!condition)
            throw new Denial(code, note);
    }

    public static void UnlessValid([DoesNotReturnIf(false)] bool condition, ParameterCodes parameter)
    {
        if (!condition)
            throw Invalid(parameter);
    }
}
