namespace Kandimor.Content.Scenes;

/// <summary>A preference that has a callout and a page of its own.</summary>
/// <param name="Mark">Where the callout starts, in the car's frame.</param>
/// <param name="Heading">Degrees from the car's forward direction to the label.</param>
/// <param name="IsStepped">Whether its page has the buttons for less and more.</param>
internal sealed record TuningOption(TagAsset Tag, int Price, Vector2 Mark, float Heading, bool IsStepped = false);
