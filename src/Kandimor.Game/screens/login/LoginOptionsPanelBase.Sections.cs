/*
 * Groups the controls of each login section under the root that the panel makes its sizing target
 * to show that section.
 */
namespace UI;

public abstract partial class LoginOptionsPanelBase
{
    public sealed class EmailSection
    {
        public UiRect root = null!;
        public TextField emailInputField = null!;
        public TextField passwordInputField = null!;
    }

    public sealed class CustomIdSection
    {
        public UiRect root = null!;
        public TextField customIdInput = null!;
    }

    /// <summary>
    /// Serves two sections, the question whether to register and the loading status, which differ
    /// only in their text.
    /// </summary>
    public sealed class TextSection
    {
        public UiRect root = null!;
        public Label descriptionText = null!;
    }

    public sealed class NicknameSection
    {
        public UiRect root = null!;
        public TextField nicknameInputField = null!;
        public Label warningText = null!;
    }
}
