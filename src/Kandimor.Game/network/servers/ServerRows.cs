using System.Globalization;

namespace Kandimor.NetworkV2.Client;

/// <summary>What the two server lists do alike with their rows, whose pieces they find by name.</summary>
internal static class ServerRows
{
    /// <summary>Removes rows from the end, or adds copies of the template, until there are that many.</summary>
    public static void Resize(SceneObject content, SceneObject template, int count)
    {
        while (content.Children.Count > count)
        {
            var surplus = content.Children[^1];
            surplus.SetParent(null, keepWorldPose: false);
            surplus.Destroy();
        }

        while (content.Children.Count < count)
            template.Instantiate(content).Active = true;
    }

    public static void Show(SceneObject row, string name, string region, float players, Action connect)
    {
        LabelOf(row, "Name").Text = name;
        LabelOf(row, "Region").Text = region;
        LabelOf(row, "Players").Text = players.ToString(CultureInfo.InvariantCulture);

        var clicked = row.Child("Connect")!.Get<Button>().Clicked;
        clicked.RemoveAllListeners();
        clicked.AddListener(connect);
    }

    public static Label LabelOf(SceneObject row, string name) => row.Child(name)!.Get<Label>();
}
