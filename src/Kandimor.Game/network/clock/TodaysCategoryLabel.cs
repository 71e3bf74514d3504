using Game.Managers;
using Game.Settings;

namespace Kandimor.NetworkV2.Client;

/// <summary>Shows the text whose tag is the category of the day, once the online clock knows it.</summary>
public sealed class TodaysCategoryLabel : Component
{
    private string _shown = "";

    protected override void OnFrame()
    {
        if (NetworkTimeManager.todaysCategory != _shown)
            Get<Label>().Text = Language.GetString(_shown = NetworkTimeManager.todaysCategory);
    }
}
