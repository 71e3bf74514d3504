namespace Vorlanix.Pathfinding;

/// <summary>A cell of an <see cref="AStarContainer"/>, with what the last search to reach it left there.</summary>
public sealed class Node(Int3 position)
{
    public readonly Int3 position = position;
    public bool walkable = true;

    /// <summary>The cost from the search's start.</summary>
    public float gCost;

    /// <summary>The estimate of the cost to the nearest target.</summary>
    public float hCost;

    public Node? parent;

    public float fCost => gCost + hCost;

    public static explicit operator Int3(Node node) => node.position;
}
