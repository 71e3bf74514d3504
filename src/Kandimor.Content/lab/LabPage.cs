namespace Kandimor.Content.Lab;

/// <summary>A scene of the lab: <paramref name="Build"/> makes its root objects, and the lab adds the way back.</summary>
public sealed record LabPage(string Group, string Name, Func<IEnumerable<SceneObject>> Build);
