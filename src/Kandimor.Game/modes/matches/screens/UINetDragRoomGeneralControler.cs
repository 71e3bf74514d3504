/*
 * Passes challenges through a queue whose head is the one on screen. OnPlayerChallenged adds to
 * the tail, OnFrame starts Notify for the head when nothing is showing, and the challenge stays
 * queued until CloseChallengeNotification removes it, whether it was accepted or its time ran out.
 * The _notification field marks the screen as taken, so clearing it lets a later frame show the
 * next challenge. The place in line is separate from this and is rewritten at each change of the
 * match list.
 */
using Game.Managers;
using Game.Settings;

namespace Kandimor.NetworkV2.Client.UI;

/// <summary>Shows incoming challenges one at a time, and where the player stands in the queue.</summary>
public sealed class UINetDragRoomGeneralControler : Component
{
    private const float SecondsToAnswer = 10;
    private const float SlideSeconds = 0.5f;

    internal ChallengeNotification challengeNotification = new();
    internal Label inLineText = null!;

    private readonly Queue<Challenge> challenges = [];
    private Routine? _notification;

    public bool displayingChallengeNotification => _notification is not null;

    public void AcceptChallenge()
    {
        // Only peeked at, as the close below does the removing.
        if (challenges.TryPeek(out var challenge))
            MatchesManager.Singleton?.opAcceptPlayerChallenge(challenge.challengeId);
        CloseChallengeNotification();
    }

    /// <summary>Only forgets the challenge; its sender is not told.</summary>
    public void CloseChallengeNotification()
    {
        if (!challenges.TryDequeue(out _))
            return;

        // Left running, the old routine would reach its own close and remove the next challenge
        // from the queue.
        _notification?.Stop();
        _notification = null;
        challengeNotification.root.Active = false;
    }

    protected override void OnStart()
    {
        MatchesManager.Singleton?.OnPlayerChallenged += (id, playerId, nickname) =>
            challenges.Enqueue(new(id, playerId, nickname));
        MatchesManager.Singleton?.OnMatchesModified += _ => ShowPlaceInLine();
        challengeNotification.root.Active = false;
    }

    protected override void OnFrame()
    {
        if (!displayingChallengeNotification && challenges.TryPeek(out var challenge))
            _notification = StartRoutine(Notify(challenge));
    }

    private IEnumerator<Wait> Notify(Challenge challenge)
    {
        var animator = challengeNotification.root.Get<MotionPlayer>();
        challengeNotification.root.Active = true;
        challengeNotification.nickname.Text = challenge.nickname is { } name ? NetworkManager.GetNickname(name) : "";
        animator.Set("end", false);
        animator.Play("Entry");
        // Fills the bar before the slide, as it may still be as short as the last challenge left
        // it.
        ShowTimeLeft(1);
        yield return Wait.Seconds(SlideSeconds);

        for (var start = Clock.Now; Clock.Now - start <= SecondsToAnswer;)
        {
            ShowTimeLeft(1 - (Clock.Now - start) / SecondsToAnswer);
            yield return Wait.NextFrame;
        }

        animator.Set("end", true);
        // The challenge is still at the head during this wait, so it can be accepted until the
        // root is switched off, about 11 seconds after it came up.
        yield return Wait.Seconds(SlideSeconds);
        CloseChallengeNotification();
    }

    private void ShowTimeLeft(float share)
    {
        var bar = challengeNotification.countdown.Rect;
        var width = share * bar.Object.Parent!.Rect.Width;
        // In a container 300 wide, a share of 0.5 gives a width of 150 and an x of 75: shifting
        // the centre by half the width keeps the left edge in place.
        bar.Size = bar.Size with { X = width };
        bar.Position = bar.Position with { X = width / 2 };
    }

    /// <summary>
    /// A place of 0 and a missing manager both fail the pattern, and so give the red text.
    /// </summary>
    private void ShowPlaceInLine() =>
        (inLineText.Text, inLineText.Color) = MatchesManager.Singleton?.PlaceOf(BackendManager.PlayerId) is > 0 and var place
            ? ($"{place}° {Language.GetString("in_line")}", Color.Green)
            : (Language.GetString("not_in_line"), Color.Red);

    internal sealed class ChallengeNotification
    {
        internal SceneObject root = null!;
        internal Label nickname = null!;

        /// <summary>A bar that is anchored at the left of a container as wide as its full length.</summary>
        internal Graphic countdown = null!;
    }

    private readonly record struct Challenge(uint challengeId, string playerId, string?[]? nickname);
}
