using Kandimor.Content.Catalogue;
using Kandimor.Content.Lab;
using Kandimor.Content.Scenes;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Modular;

namespace Kandimor.Content;

/// <summary>The door to everything that is data: it tells the host what there is, and opens the first scene.</summary>
public static class GameContent
{
    /// <summary>Registers the resources and the scenes. Nothing is built before it is used.</summary>
    public static void Register()
    {
        StringTables.Register();
        Theme.Register();
        SortLayers.Register();
        Shaders.Register();
        GameLayers.Register();
        SoundBanks.Register();
        GameSettings.Register();
        RewardArt.Register();
        NetworkObjects.Register();
        ModularResources.Register();

        foreach (var scene in SceneList.All.Concat(LabScene.Definitions))
            SceneDirector.Register(scene);
    }

    /// <summary>Starts the game, or the named scene of the lab.</summary>
    public static void Open(string? labScene = null)
    {
        if (labScene is null)
        {
            SceneDirector.Load(SceneIndex.Boot);
            return;
        }

        SoundEvents.LoadBank(SoundBanks.Common);
        foreach (var persistent in PersistentObjects.Build())
            persistent.Spawn();
        SceneDirector.Load(SceneDirector.IndexOf(labScene));
    }
}
