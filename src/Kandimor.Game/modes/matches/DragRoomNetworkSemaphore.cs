namespace Kandimor.NetworkV2.Client;

/// <summary>Works the start lights on its object from the queue and the results, for racers and spectators alike.</summary>
public sealed class DragRoomNetworkSemaphore : Component
{
    private DragRoomSemaphore _semaphore = null!;

    /// <summary>The first result of a match, while the second is awaited.</summary>
    private DragRoomManager.MatchResult? _opponentResult;

    /// <summary>The head match whose countdown has run, until it is done.</summary>
    private MatchesManager.Match? _countedDown;

    protected override void OnCreate() => _semaphore = Get<DragRoomSemaphore>();

    protected override void OnStart()
    {
        if (MatchesManager.Singleton is not { } queue)
        {
            Enabled = false;
            return;
        }

        queue.OnMatchesModified += FollowQueue;
        DragRoomManager.Singleton?.OnMatchResutlsEvent += ShowResult;
    }

    /// <summary>A list that changes behind a race on the strip, as another match joins the queue, leaves its lights alone.</summary>
    private void FollowQueue(MatchesManager.Match[] matches)
    {
        if (matches.Length == 0 || matches[0].IsDone())
        {
            _countedDown = null;
            _semaphore.ResetLights();
        }
        else if (matches[0].IsReady() && matches[0] != _countedDown)
        {
            _countedDown = matches[0];
            _semaphore.Countdown();
        }
    }

    /// <summary>The chase runs in the lane of each racer who was not beaten.</summary>
    private void ShowResult(DragRoomManager.MatchResult result, int index)
    {
        if (result.time == 0)
            _semaphore.PlayerMissed(index);

        if (_opponentResult is not { } other)
        {
            _opponentResult = result;
            return;
        }

        if (!result.Beats(other))
            _semaphore.PlayerFinished(1 - index);
        if (!other.Beats(result))
            _semaphore.PlayerFinished(index);
        _opponentResult = null;
    }
}
