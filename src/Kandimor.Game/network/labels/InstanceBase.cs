/*
 * Holds the two text layers of a screen label and sizes its root to fit them, while subclasses
 * supply the world point to follow and the sorting value.
 */
namespace Game.NetworkV2.UI;

/// <summary>A label on the screen that follows a point of the world.</summary>
public class InstanceBase
{
    private const float WidestText = 280;

    private static readonly Vector2 Padding = new(20, 10);

    /// <summary>
    /// The root must already have the children text and text_background, each with a Label.
    /// </summary>
    public InstanceBase(Types type, UiRect root)
    {
        (this.type, this.root) = (type, root);
        text = root.Object.Child("text")!.Get<Label>();
        textBackground = root.Object.Child("text_background")!.Get<Label>();
        textSize = text.PreferredSize;
    }

    public enum Types
    {
        Nickname,
        Message,
    }

    public Types type { get; }

    public UiRect root { get; }

    public Label text { get; }

    public Label textBackground { get; }

    public Vector2 textSize { get; private set; }

    public virtual Vector3 GetTargetPosition() => Vector3.Zero;

    public virtual float GetSortingPosition() => 0;

    public virtual void SetText(string text)
    {
        this.text.Text = text;
        textBackground.Text = $"<mark=#000000CC>{text}";
        textSize = this.text.SizeWithin(WidestText);
        // Text measuring 100 by 20 gives a root of 120 by 30.
        root.Size = textSize + Padding;
    }
}
