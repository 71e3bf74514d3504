using System.Runtime.CompilerServices;
using Kandimor.Shared;

namespace Kandimor.Tests;

/// <summary>Runs the tests as the programs run, whatever regional settings the machine has.</summary>
internal static class InvariantProcess
{
    [ModuleInitializer]
    internal static void Start() => ProcessCulture.UseInvariant();
}
