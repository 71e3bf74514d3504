using Kandimor.Content.Scenes;

namespace Kandimor.Tests;

public sealed class GraphicsSettingsTests
{
    /// <summary>A stored value may come from an older version or an edited file; the camera still needs a sane angle.</summary>
    [Theory]
    [InlineData(33, 33)]
    [InlineData(29, 30)]
    [InlineData(500, 40)]
    [InlineData(-3, 24)]
    [InlineData(int.MinValue, 24)]
    public void AStoredFieldOfViewComesBackToTheNearestStop(int stored, int kept) =>
        Assert.Equal(kept, GraphicsSettings.FieldOfView(stored));

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(1, 6)]
    [InlineData(7, 8)]
    public void APhysicsLevelOutsideTheStopsTakesTheNearestSolverPasses(int level, int velocityPasses) =>
        Assert.Equal(velocityPasses, GraphicsSettings.SolverPasses(level).Velocity);
}
