/// <summary>Something that a presenter's cameras can be turned to, chosen by its tag.</summary>
public interface ICameraTarget
{
    TagAsset Tag { get; }
}
