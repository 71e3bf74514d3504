namespace Kandimor;

/// <summary>Marks a component that belongs only on the vehicle or avatar which the local player controls.</summary>
public interface IPlayerOnly
{
    /// <summary>True for a component that only shows the vehicle's state, and so may stay on the dynamometer.</summary>
    bool IsPlayerOutput => false;
}
