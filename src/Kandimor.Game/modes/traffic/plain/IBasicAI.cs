namespace Vorlanix.Vehicles;

/// <summary>One of the two forms of a traffic vehicle: a cheap dummy far from the player, a physics body near them.</summary>
public interface IBasicAI
{
    SceneObject Player { get; set; }

    Template OtherPrefab { get; set; }

    Template OriginalPrefab { get; set; }

    /// <summary>The cruising speed, in km/h.</summary>
    float Speed { get; set; }

    /// <summary>The size of the box around it within which the player is near.</summary>
    Vector3 Bounds { get; set; }

    /// <summary>Takes over from the other form.</summary>
    void Configure(IBasicAI other);
}
