namespace Vorlanix.Pathfinding;

public enum DistanceCalculation
{
    Euclidean,
    Manhattan,

    /// <summary>Whole costs: 10 for a straight step, 14 across a face and 17 across a cube.</summary>
    Diagonal,
}
