namespace Vehicles;

/// <summary>A whip antenna: a chain of sprung pieces that gets softer towards the tip.</summary>
public sealed class TruckAntenna : VehicleAttachment
{
    /// <summary>The foot of a piece, in its own scaled space.</summary>
    private static readonly Vector2 Foot = new(0f, -0.5f);

    public float length = 1.5f;
    public int steps = 3;

    /// <summary>Hz, of the top joint.</summary>
    public float frequency = 8f;
    public float width = 0.015f;
    public Material? material;

    /// <summary>One metre square.</summary>
    public Sprite? antenaSprite;
    public int sortOrder = 2;

    protected override void OnStart()
    {
        var below = ParentBody;
        for (var i = 0; below is not null && i < steps; i++)
            below = AddPiece(i, below);
    }

    private Body AddPiece(int index, Body below)
    {
        var pieceLength = length / steps;
        new SceneObject($"piece_{index}").At(0f, pieceLength * (index + 0.5f)).Scaled(width, pieceLength).OnLayer(Object.Layer)
            .With(new Body(), out var body)
            .With(
                new SpriteRenderer { Sprite = antenaSprite, Material = material, SortingOrder = sortOrder },
                new RectCollider(),
                new RigidJoint { Connected = below, Anchor = Foot, Frequency = frequency * (steps - index) })
            .Spawn(Object);
        return body;
    }
}
