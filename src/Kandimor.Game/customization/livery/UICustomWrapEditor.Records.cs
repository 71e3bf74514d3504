/*
 * Gathers the livery editor's controls into one holder per panel, so that the editor's code
 * reaches them by field. The holders keep no tool settings: those live in the editor, and the Show
 * methods only display what they are handed. The null! references must be assigned before a panel
 * is used; the nested SliderClass and Choice objects exist from the start, but their own controls
 * need assigning too.
 */
namespace UI;

// The controls of each panel. A panel's "openWork" holds its anchor and cancel buttons.
public sealed partial class UICustomWrapEditor
{
    internal sealed class SliderClass
    {
        public Label text = null!;
        public Slider slider = null!;

        public void Show(string tag, float value, string valueText)
        {
            slider.SetSilently(value);
            text.Text = Captioned(tag, valueText);
        }
    }

    /// <summary>A button that steps through choices, each with an icon.</summary>
    internal sealed class Choice
    {
        public Picture image = null!;
        public Label text = null!;
        public Sprite[] icons = [];

        /// <summary>
        /// The index picks the icon directly, so icons needs an entry for each choice, in the same
        /// order. The right-hand side is evaluated first: an index out of range throws before the
        /// picture or caption changes.
        /// </summary>
        public void Show(int index, string caption) => (image.Sprite, text.Text) = (icons[index], caption);
    }

    internal sealed class UploadUI
    {
        public SceneObject root = null!;
        public Label progressText = null!;
    }

    internal sealed class GlobalSettings
    {
        /// <summary>
        /// ShowDocument assigns Document.Picture here, the texture that the vehicle's wrap also
        /// gets, so Compose updates both at once; a new document needs a new assignment.
        /// </summary>
        public RawPicture preview = null!;

        /// <summary>Over the preview, with the material of <see cref="maskFinalOutline"/>.</summary>
        public RawPicture selection = null!;
        public SliderClass previewZoom = new();
        public SliderClass snap = new();
        public Toggle showVehicle = null!;
        public Toggle gridEnabled = null!;
        public Label paintMaskText = null!;
    }

    internal sealed class MoveSettings
    {
        public SceneObject root = null!;
    }

    internal sealed class DrawSettings
    {
        public SceneObject root = null!;
        public SliderClass size = new();
        public SliderClass opacity = new();
        public Picture brush = null!;
        public Choice line = new();
    }

    internal sealed class BucketSettings
    {
        public SceneObject root = null!;
        public SliderClass sensibility = new();
        public Toggle connected = null!;
        public Toggle connectedCorners = null!;
        public Toggle detectAlpha = null!;
        public Toggle modifyAlpha = null!;
    }

    internal sealed class SelectSettings
    {
        public SceneObject root = null!;
        public Button clear = null!;
        public Button copy = null!;
        public Button paste = null!;
        public SceneObject openWork = null!;
        public Choice mode = new();
        public Choice tool = new();
        public SceneObject boxSettings = null!;

        /// <summary>Serves the selection by colour too, which has no use for the corners.</summary>
        public SceneObject wandSettings = null!;

        public SliderClass sensibility = new();
        public Toggle connectCorners = null!;
    }

    internal sealed class TextSettings
    {
        public SceneObject root = null!;
        public TextField text = null!;
        public SliderClass fontSize = new();
        public Choice transform = new();
        public SceneObject openWork = null!;
        public LetteringSample fontText = null!;
        /// <summary>
        /// Must not be empty: Text_ChangeFont steps modulo this length (with three fonts, 2 goes
        /// back to 0), and TextAt indexes it with text_font.
        /// </summary>
        public Lettering[] fonts = [];
    }

    internal sealed class GradientSettings
    {
        public SceneObject root = null!;
        public SliderClass steps = new();
        public Choice mode = new();
        public SceneObject openWork = null!;
    }
}
