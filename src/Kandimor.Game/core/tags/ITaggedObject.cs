/// <summary>A component that carries exactly one tag.</summary>
public interface ITaggedObject
{
    TagAsset? Tag { get; set; }
}
