/*
 * Checks how MotionPlayer moves from state to state and writes its clips onto a child object. The
 * constructor builds a graph of two states, a looping swing on X and a short lift on Y, and the
 * tests steer it through the values "pace" and "up". The arm rests at Y 7, which shows when a clip
 * has let go of it.
 */
namespace Kandimor.Tests;

public class MotionPlayerTests : SceneTest
{
    private readonly SceneObject _arm = new SceneObject("arm").At(0, 7);
    private readonly MotionPlayer _player;

    public MotionPlayerTests()
    {
        var sideways = new MotionTrack("arm", MotionChannel.X, Curve.Linear((0, 0), (1, 10)));
        var swing = new MotionClip("swing", 2, sideways) { Loops = true };
        var lift = new MotionClip("lift", 1,
            new MotionTrack("arm", MotionChannel.Y, Curve.Constant(9)),
            new MotionTrack("missing", MotionChannel.Y, Curve.Constant(1)));
        _player = new MotionPlayer
        {
            Graph = new MotionGraph(
                new MotionState(swing, ("lift", player => player.Flag("up"))) { Pace = player => player.Number("pace") },
                new MotionState(lift, ("swing", player => player.HasFinished)) { FadeIn = 0.5f }),
        };
        new SceneObject("figure").With(_player).WithChildren(_arm).Spawn();
    }

    [Fact]
    public void ALoopRunsAtItsPaceFromTheTimeItWasPlayedAt()
    {
        _player.Set("pace", 2);
        _player.Play("swing", 0.75f);

        RunSeconds(0.5f);

        // Half a second at pace 2 covers half of the 2-second clip: 0.75 + 0.5 = 1.25. Progress
        // counts on past 1, while the pose uses the remainder: a quarter of the way to 10 is 2.5.
        Assert.Equal(1.25f, _player.Progress, 0.001f);
        Assert.Equal(2.5f, _arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AnExitFadesIntoItsStateAndWhatAClipLeavesOutReturnsToRest()
    {
        _player.Set("up", true);
        RunSeconds(0.25f);
        // Halfway through the 0.5-second fade, Y is halfway between rest at 7 and the lift at 9.
        Assert.Equal(8, _arm.LocalPosition.Y, 0.01f);

        // Cleared before the lift ends, or swing would at once leave for lift again.
        _player.Set("up", false);
        RunSeconds(1);
        Assert.Equal(("swing", 7), (_player.Clip!.AssetName, _arm.LocalPosition.Y));
    }

    [Fact]
    public void AnotherGraphTakesOverAtOnceWithTracksOfItsOwn()
    {
        RunSeconds(0.5f);
        var reach = new MotionClip("reach", 1, new MotionTrack("arm", MotionChannel.Scale, Curve.Constant(3)));

        _player.Graph = new MotionGraph(new MotionState(reach));
        // A single frame is enough: the full scale of 3 shows that no fade from the old graph is
        // mixed in.
        RunFrames();

        Assert.Equal(("reach", 3), (_player.Clip!.AssetName, _arm.LocalScale.X));
    }

    [Fact]
    public void AStateOrATimeFromAStrangerDoesNoHarm()
    {
        _player.Play("no such state");
        _player.Play("swing", float.NaN);
        RunFrames();

        // The two calls together log one warning, and NaN must not reach the arm's position.
        Assert.Single(TakeLog(LogSeverity.Warning));
        Assert.Equal(new Vector3(0, 7, 0), _arm.LocalPosition);
    }
}
