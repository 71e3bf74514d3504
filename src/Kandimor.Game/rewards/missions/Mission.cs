/// <summary>A mission and the player's progress in it. A record equals only itself.</summary>
public sealed class Mission : MissionProgress, IEquatable<Mission>
{
    /// <summary>The key under which the mission arrived.</summary>
    public string id = "";

    public bool Equals(Mission? other) => ReferenceEquals(this, other);

    public override bool Equals(object? obj) => Equals(obj as Mission);

    public override int GetHashCode() => base.GetHashCode();
}
