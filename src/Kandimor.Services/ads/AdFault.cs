namespace Kandimor.Services.Ads;

/// <summary>The ways in which the simulated ad service can be told to go wrong.</summary>
public enum AdFault
{
    None,
    NothingToLoad,
    CannotOpen,
}
