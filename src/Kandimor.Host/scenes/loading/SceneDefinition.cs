namespace Kandimor.Host.Scenes;

/// <summary>A scene that can be loaded: <paramref name="Build"/> makes its root objects anew for each load.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Func<IEnumerable<SceneObject>> Build);
