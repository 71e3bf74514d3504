namespace Kandimor.Host;

/// <summary>The order of one frame. Drawing is apart from it, so that the game also runs unseen.</summary>
public static class GameLoop
{
    /// <summary>The frame rate the window aims for; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Raised once before the program ends, while the scenes still stand.</summary>
    public static event Action? Quitting;

    /// <summary>Asks the program to end after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Advances the game by the given real time, in seconds.</summary>
    public static void Tick(float elapsed)
    {
        Clock.BeginFrame(elapsed);
        MainThread.RunPending();
        SceneDirector.AdvanceLoads();
        UiInput.Tick();

        UiCanvas.SettleAll();
        while (Clock.NextStep())
            StepPhysics();
        PhysicsWorld.Interpolate(Clock.StepFraction);
        SolidWorld.Interpolate(Clock.StepFraction);

        Scheduler.Run(Callback.Frame);
        RoutineRunner.ResumeFrame();

        Scheduler.Run(Callback.EndOfFrame);
        Graveyard.Empty();
        UiCanvas.SettleAll();

        RoutineRunner.ResumeFrameEnd();
        Mixer.EndFrame();
    }

    /// <summary>Tells the game that the program ends, then takes the scenes down.</summary>
    public static void Shutdown()
    {
        Guard.Run(Quitting, static quitting => quitting?.Invoke());
        Reset();
    }

    /// <summary>Destroys everything and returns the host to its state before the first frame.</summary>
    public static void Reset()
    {
        SceneDirector.Reset();
        Scheduler.Reset();
        PhysicsWorld.Reset();
        SolidWorld.Reset();
        UiInput.Reset();
        RoutineRunner.Reset();
        MainThread.Reset();
        Mixer.Reset();
        Lighting.Reset();
        Stage.RenderScale = 1;

        Clock.Reset();
        QuitRequested = false;
        Quitting = null;
    }

    private static void StepPhysics()
    {
        PhysicsWorld.BeginStep();
        Scheduler.Run(Callback.PhysicsStep);
        PhysicsWorld.Step();
        SolidWorld.Step();

        Scheduler.Run(Callback.AfterPhysicsStep);
        RoutineRunner.ResumePhysicsStep();
    }
}
