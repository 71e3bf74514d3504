using System.Diagnostics;

namespace Kandimor.Driver;

/// <summary>Steps the game's clock, as fast as it can or in real time, and measures the frames.</summary>
internal sealed class Pacer(bool realtime, Action afterFrame)
{
    public const float FrameTime = 1f / 60;

    private const float PatienceSeconds = 20;

    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(FrameTime);

    private long _lastFrame = Stopwatch.GetTimestamp();
    private (int Frames, TimeSpan Time, long Bytes) _measured;

    public bool IsRealtime => realtime;

    public void Frame()
    {
        var elapsed = AwaitFrame();
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        GameLoop.Tick(elapsed);
        Stage.Skip();

        _measured.Frames++;
        _measured.Time += Stopwatch.GetElapsedTime(start);
        _measured.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        afterFrame();
    }

    public void Pass(float seconds)
    {
        for (var end = Clock.ExactUnscaledNow + seconds - FrameTime / 2; Clock.ExactUnscaledNow < end;)
            Frame();
    }

    /// <summary>Runs frames until there is no complaint left, and fails with the last one when patience runs out.</summary>
    public void Await(Func<string?> complaint)
    {
        var end = Clock.ExactUnscaledNow + PatienceSeconds;
        while (complaint() is { } reason)
        {
            if (Clock.ExactUnscaledNow >= end)
                throw new DriverException(reason);
            Frame();
        }
    }

    /// <summary>The mean cost of the frames since the last call.</summary>
    public (double Milliseconds, long Bytes) TakeFrameCost()
    {
        var (frames, time, bytes) = _measured;
        _measured = default;
        return frames == 0 ? default : (time.TotalMilliseconds / frames, bytes / frames);
    }

    /// <summary>Even the fast clock slows to real time while the game waits for a server or a worker.</summary>
    private float AwaitFrame()
    {
        while ((realtime || BackgroundWork.IsPending) && Stopwatch.GetElapsedTime(_lastFrame) < FrameSpan)
            Thread.Sleep(1);

        var elapsed = (float)Stopwatch.GetElapsedTime(_lastFrame).TotalSeconds;
        _lastFrame = Stopwatch.GetTimestamp();
        return realtime ? elapsed : FrameTime;
    }
}
