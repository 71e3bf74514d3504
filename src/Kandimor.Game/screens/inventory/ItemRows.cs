using Game.Settings;

namespace UI;

/// <summary>Fills the named children of the slots and rows that show items.</summary>
internal static class ItemRows
{
    public const string Currency = "<sprite name=\"DM\">";

    /// <summary>The place of "all" in a filter dropdown, after "compatible".</summary>
    public const int AllItems = 1;

    public static string Figure(string tag, object value) => $"{Language.GetString(tag)}: {value}";

    public static string Diamonds(int amount) => string.Create(Locales.Culture, $"{amount:#,0} {Currency}");

    public static void OfferFilters(Dropdown filter) =>
        filter.Options = [Language.GetString("compatible"), Language.GetString("all")];

    extension(SceneObject row)
    {
        public SceneObject Part(string path) =>
            row.Child(path) ?? throw new InvalidOperationException($"{row.Path} has no child \"{path}\".");

        public void Write(string path, string text) => row.Part(path).Get<Label>().Text = text;

        public void ShowIcon(string path, Sprite? icon) => UIInventoryArea.ApplyIcon(row.Part(path).Get<Picture>(), icon);

        /// <summary>Replaces what the button of a reused row does.</summary>
        public void Bind(string path, Action click)
        {
            var clicked = row.Part(path).Get<Button>().Clicked;
            clicked.RemoveAllListeners();
            clicked.AddListener(click);
        }
    }
}
