namespace Kandimor.Host.Animation;

/// <summary>The states that a <see cref="MotionPlayer"/> moves between, beginning with the first.</summary>
public sealed class MotionGraph(params IEnumerable<MotionState> states) : Asset
{
    public IReadOnlyList<MotionState> States { get; } = [.. states];

    public MotionState? Find(string name) => States.FirstOrDefault(state => state.Clip.AssetName == name);
}
