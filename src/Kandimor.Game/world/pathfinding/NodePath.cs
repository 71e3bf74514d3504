namespace Vorlanix.Pathfinding;

/// <summary>The two ends of a search and the cells found between them.</summary>
public class NodePath
{
    public Node[] origin = [];
    public Node[] target = [];
    public Int3[] path = [];
}
