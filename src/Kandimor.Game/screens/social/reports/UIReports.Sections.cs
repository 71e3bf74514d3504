/*
 * Holds the scene references of the report panel's loading section and of the main one, where
 * reports are read and judged.
 */
namespace UI;

public sealed partial class UIReports
{
    public sealed class LoadingUI
    {
        internal UiRect root = null!;
    }

    public sealed class MainUI
    {
        internal UiRect root = null!;
        internal SceneObject msgContent = null!;
        internal SceneObject msgItem = null!;
        /// <summary>
        /// Active when the report has chat lines; otherwise vehiclePreview is, never both.
        /// </summary>
        internal SceneObject msgPreview = null!;
        internal SceneObject vehiclePreview = null!;

        /// <summary>Of a fixed size, which the preview's texture takes.</summary>
        internal RawPicture vehicleImage = null!;

        internal Label playerIndex = null!;
        internal Label playerReports = null!;
        internal Label reportIndex = null!;
        internal Button previous = null!;
        internal Button next = null!;
        /// <summary>
        /// Position 0 counts as no reason chosen: Guilty refuses it, and OnVoted returns to it.
        /// </summary>
        internal Dropdown reason = null!;
    }
}
