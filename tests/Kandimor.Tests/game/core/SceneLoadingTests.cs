/*
 * Drives the three scene loaders through simulated frames and seconds, and checks which scenes are
 * built, which end up loaded and what is logged. The constructor registers three empty scenes
 * whose build callback adds their index to `_built`, so a scene that was built can be told from
 * one that is merely loaded. Each test puts its starting scenes in place with the local `Spawn`,
 * which then adds the loader, and lets time pass before it compares `Loaded` and `_built`.
 */
using Vorlanix.Utilities;

namespace Kandimor.Tests;

public sealed class SceneLoadingTests : SceneTest
{
    private const int A = 901, B = 902, C = 903;

    /// <summary>
    /// Indexes in the order of building, with repeats kept, so a scene built twice shows up.
    /// </summary>
    private readonly List<int> _built = [];

    public SceneLoadingTests()
    {
        foreach (var index in new[] { A, B, C })
            SceneDirector.Register(new SceneDefinition(index, $"Scene {index}", () => Build(index)));
    }

    private static int[] Loaded => [.. SceneSteps.Loaded().Select(scene => scene.BuildIndex)];

    private static bool InputBlocked => UiCanvas.Pick(Screen.Size / 2) is not null;

    [Fact]
    public void TwoRequestsGiveOneFadeAndOneLoad()
    {
        var loader = Spawn(new SingleSceneLoader { _targetScene = B, _fadeDuration = 1 }, among: A);
        var completions = 0;
        loader.OnComplete.AddListener(() => completions++);

        loader.Load();
        loader.Load();
        Assert.Equal(["Scene load already in progress."], TakeLog());
        Assert.Single(SceneDirector.FindAll<FadeTransition>());

        // With a fade of one second, A is still there at 0.9 s. By 1.4 s B has replaced it but
        // input stays blocked, at 1.7 s input is free, and by 2.2 s the fade object is gone.
        RunSeconds(0.9f);
        Assert.Equal([A], Loaded);
        RunSeconds(0.5f);
        Assert.Equal([B], Loaded);
        Assert.True(InputBlocked);
        RunSeconds(0.3f);
        Assert.False(InputBlocked);
        RunSeconds(0.5f);
        Assert.Empty(SceneDirector.FindAll<FadeTransition>());
        Assert.Equal((B, 1), (Assert.Single(_built), completions));
    }

    [Theory]
    [InlineData(-1, "Target Scene is not set.")]
    [InlineData(999, "No scene has the build index 999")]
    public void AMissingTargetClearsTheFadeAndFreesTheLoader(int target, string error)
    {
        var loader = Spawn(new SingleSceneLoader { _targetScene = target, _fadeDuration = 0.1f }, among: A);

        loader.Load();
        RunSeconds(0.5f);
        Assert.Contains(error, Assert.Single(TakeLog(LogSeverity.Error)));
        Assert.Empty(SceneDirector.FindAll<FadeTransition>());

        // The same loader must work after the failure, so the failed load may not leave it marked
        // as busy.
        loader.TargetScene = B;
        loader.Load();
        RunSeconds(0.5f);
        Assert.Equal([B], Loaded);
    }

    [Fact]
    public void APreloadedSceneIsHeldUntilItsTime()
    {
        Spawn(new SingleSceneLoader { _targetScene = B, _preLoadDelay = 2, _activationDelay = 5 }, among: A);

        // Nobody calls `Load` here: the delays alone start it. At 4.9 s B is built but held back,
        // and at 5.2 s it takes A's place without a second build.
        RunSeconds(4.9f);
        Assert.Equal((B, A), (Assert.Single(_built), Assert.Single(Loaded)));
        RunSeconds(0.3f);
        Assert.Equal((B, B), (Assert.Single(_built), Assert.Single(Loaded)));
    }

    [Theory]
    [InlineData(new[] { A }, new[] { B, C }, new[] { B, C })]
    [InlineData(new[] { A }, new[] { A, B }, new[] { B })]
    [InlineData(new[] { A, B }, new[] { B }, new int[0])]
    [InlineData(new[] { A, B }, new[] { B, C }, new[] { C })]
    public void ACompoundLoadBuildsOnlyWhatIsMissing(int[] before, int[] targets, int[] built)
    {
        Spawn(new CompoundSceneLoader { _targetScenes = [.. targets] }, before).Load();
        RunFrames(20);

        // Scenes that are not targets are unloaded, targets already present are kept without a
        // rebuild, and the last target becomes the active scene.
        Assert.Equal(targets, Loaded);
        Assert.Equal(built, _built);
        Assert.Equal((targets[^1], 1), (SceneDirector.Active!.BuildIndex, SceneLoader.Progress));
    }

    /// <summary>
    /// A loading scene of -1 means none. Only the asynchronous single load and the additive load go
    /// through C first, and the additive one leaves C loaded beside B.
    /// </summary>
    [Theory]
    [InlineData(true, LoadMode.Single, C, new[] { C, B }, new[] { B })]
    [InlineData(true, LoadMode.Single, -1, new[] { B }, new[] { B })]
    [InlineData(false, LoadMode.Single, C, new[] { B }, new[] { B })]
    [InlineData(false, LoadMode.Single, -1, new[] { B }, new[] { B })]
    [InlineData(false, LoadMode.Additive, C, new[] { C, B }, new[] { C, B })]
    public void LoadSceneReachesItsTargetOnceInEveryMode(bool async, LoadMode mode, int loading, int[] built, int[] after)
    {
        var loader =
            Spawn(new LoadScene { _asyncLoad = async, _mode = mode, _loadingScene = loading, _targetScene = B }, among: A);
        // Ten idle frames show that this loader waits for its `Load` call.
        RunFrames(10);
        Assert.Empty(_built);

        loader.Load();
        loader.Load();
        RunFrames(20);

        Assert.Equal(built, _built);
        Assert.Equal(after, Loaded);
        Assert.False(LoadScene.InProgress);
    }

    /// <summary>
    /// Loads the starting scenes additively so that they can stand side by side, and clears
    /// `_built` before the loader exists, so that only the loader's own builds are counted. The
    /// base method is named in full because a plain `Spawn(loader)` would bind to this overload and
    /// call itself.
    /// </summary>
    private T Spawn<T>(T loader, params int[] among)
        where T : Component
    {
        foreach (var index in among)
            SceneDirector.Load(index, LoadMode.Additive);
        RunFrames(2 * among.Length);
        _built.Clear();
        return SceneTest.Spawn(loader);
    }

    private SceneObject[] Build(int index)
    {
        _built.Add(index);
        return [];
    }
}
