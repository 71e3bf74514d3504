using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>The start lights of the two lanes. Racer 0 has the right lane, and racer 1 the left.</summary>
public sealed class DragRoomSemaphore : Component
{
    private const int CountdownSteps = 3;
    private const float GreenSeconds = 3;
    private const float BlinkSeconds = 0.2f;
    private const float SecondsUntilReset = 10;

    internal Lights leftLights = new();
    internal Lights rightLights = new();

    /// <summary>Raised at each step before the green.</summary>
    internal WiredEvent onCountdown = new();

    /// <summary>Raised at the green.</summary>
    internal WiredEvent onCountdownFinished = new();

    private readonly List<Routine> routines = [];

    public void Countdown(float time = DragRaceRules.CountdownSeconds)
    {
        ResetLights();
        StartRoutine(CountDown(time / CountdownSteps));
    }

    /// <summary>Runs a light down the racer's lane until the next reset.</summary>
    public void PlayerFinished(int playerIndex) => routines.Add(StartRoutine(Chase(LaneOf(playerIndex))));

    /// <summary>Blinks the racer's red lamp until the next reset.</summary>
    public void PlayerMissed(int playerIndex) => routines.Add(StartRoutine(Blink(LaneOf(playerIndex).missedLight)));

    public void ResetLights(float delay = SecondsUntilReset) => CallAfter(delay, ResetAllLights);

    /// <summary>A running countdown goes on.</summary>
    public void ResetAllLights()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        foreach (var lamp in leftLights.All.Concat(rightLights.All))
            lamp.Active = false;
    }

    protected override void OnStart() => ResetAllLights();

    private static IEnumerator<Wait> Chase(Lights lane)
    {
        SceneObject[] lamps = [.. lane.countdownLights, lane.goLight];
        for (var step = 0; ; step = (step + 1) % (lamps.Length + 1))
        {
            if (step > 0)
                lamps[step - 1].Active = false;
            if (step < lamps.Length)
                lamps[step].Active = true;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private static IEnumerator<Wait> Blink(SceneObject lamp)
    {
        while (true)
        {
            lamp.Active = !lamp.Active;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private Lights LaneOf(int playerIndex) => playerIndex == 0 ? rightLights : leftLights;

    /// <summary>Each wait is measured from the start, so that the green meets the race's own at any frame rate.</summary>
    private IEnumerator<Wait> CountDown(float stepSeconds)
    {
        var start = Clock.Now;
        for (var step = 0; step < CountdownSteps; step++)
        {
            leftLights.countdownLights[step].Active = rightLights.countdownLights[step].Active = true;
            onCountdown.Invoke();
            yield return Wait.Seconds(start + (step + 1) * stepSeconds - Clock.Now);
            leftLights.countdownLights[step].Active = rightLights.countdownLights[step].Active = false;
        }

        leftLights.goLight.Active = rightLights.goLight.Active = true;
        onCountdownFinished.Invoke();
        yield return Wait.Seconds(GreenSeconds);
        leftLights.goLight.Active = rightLights.goLight.Active = false;
    }

    /// <summary>The lamps of one lane.</summary>
    internal sealed class Lights
    {
        internal SceneObject[] countdownLights = [];
        internal SceneObject goLight = null!;
        internal SceneObject missedLight = null!;

        internal SceneObject[] All => [.. countdownLights, goLight, missedLight];
    }
}
