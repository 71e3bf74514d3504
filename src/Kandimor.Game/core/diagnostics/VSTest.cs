namespace Game.Tests;

/// <summary>An empty component, for trying out what happens to any component.</summary>
public sealed class VSTest : Component;
