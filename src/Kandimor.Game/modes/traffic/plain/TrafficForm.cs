namespace Vorlanix.Vehicles;

/// <summary>What both forms of a traffic vehicle hold, and the hand-over between them.</summary>
public abstract class TrafficForm : Component, IBasicAI
{
    public SceneObject Player { get; set; } = null!;

    public Template OtherPrefab { get; set; } = null!;

    public Template OriginalPrefab { get; set; } = null!;

    public float Speed { get; set; }

    public Vector3 Bounds { get; set; } = new(60);

    public void Configure(IBasicAI other)
    {
        (OriginalPrefab, OtherPrefab) = (other.OtherPrefab, other.OriginalPrefab);
        (Player, Speed, Bounds) = (other.Player, other.Speed, other.Bounds);
    }

    protected bool IsPlayerWithin(Vector3 size) =>
        Player.IsAlive() && new Bounds(Object.Position, size).Contains(Player.Position);

    /// <summary>Goes inactive at once, so that a second physics step of the same frame cannot hand over again.</summary>
    protected void HandOver()
    {
        Object.Active = false;
        OtherPrefab.Instantiate(Object.Position, Quaternion.Identity).Get<IBasicAI>().Configure(this);
        Object.Destroy();
    }
}
