namespace Game.NetworkV2.UI;

/// <summary>A speech bubble. It stays where its first line was said, and loses its lines as they age.</summary>
public sealed class MessageInstance(UiRect root, Vector3 targetPosition, string playerId, string nickname)
    : InstanceBase(Types.Message, root)
{
    private const float LineSeconds = 10;
    private const float Lift = 0.2f;
    private const float JoiningDistance = 2;

    private readonly Queue<string> messages = [];
    private readonly Queue<float> messagesTimes = [];

    public bool IsEmpty => messages.Count == 0;

    public override Vector3 GetTargetPosition() => targetPosition + new Vector3(0, Lift, 0);

    public override float GetSortingPosition() => targetPosition.Z;

    /// <summary>Whether a new line belongs in this bubble.</summary>
    public bool Takes(string speakerId, string speakerName, Vector3 position) =>
        speakerId == playerId && speakerName == nickname && Vector3.Distance(GetTargetPosition(), position) <= JoiningDistance;

    public void AddLine(string line)
    {
        messages.Enqueue(line);
        messagesTimes.Enqueue(Clock.Now);
        ShowLines();
    }

    public void DropExpiredLine()
    {
        if (!messagesTimes.TryPeek(out var saidAt) || Clock.Now - saidAt <= LineSeconds)
            return;

        messages.Dequeue();
        messagesTimes.Dequeue();
        ShowLines();
    }

    /// <summary>The lines alone: the speaker's name is on the label just below, where the bubble opens.</summary>
    private void ShowLines() => SetText(string.Join('\n', messages));
}
