/*
 * Builds the row that names the category of the day, used by the connecting scene and by both
 * server windows.
 */
using Game.Managers;
using Kandimor.NetworkV2.Client;

namespace Kandimor.Content.Scenes;

/// <summary>The kind of vehicle that players are invited to bring today, by the server's clock.</summary>
internal static class DayCategory
{
    private static readonly string[] Tags =
    [
        "category_anything", "category_hatchbacks", "category_coupes", "category_motorcycles",
        "category_supercars", "category_pickups", "category_sedans", "category_haulers",
    ];

    /// <summary>
    /// A call makes a new label and a new NetworkTimeManager, but they all receive the same Tags
    /// array, so changing an element in place would reach every row.
    /// </summary>
    public static SceneObject Build() => Ui.Row(
            Ui.Icon(Icons.Calendar, Theme.Pink),
            Ui.Column(
                Ui.Text("category_of_the_day", TextStyle.Capitals),
                Ui.Literal("…", TextStyle.Button).With(new TodaysCategoryLabel())).Spaced(2))
        .Named("Category of the day").Spaced(Theme.WideGap).With(new NetworkTimeManager { categoriesList = Tags });
}
