namespace Kandimor.Host.Scenes;

public static partial class SceneDirector
{
    /// <summary>The root objects of every open scene, then the persistent ones.</summary>
    public static IEnumerable<SceneObject> Roots => Open.Append(Persistent).SelectMany(static scene => scene.Roots);

    /// <summary>The first component of a type or interface anywhere in the game. It walks every tree: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        SearchedRoots(includeInactive).Select(root => root.FindBelow<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (var root in SearchedRoots(includeInactive))
            root.FindAllBelow(results, includeInactive);
        return results;
    }

    /// <summary>The live objects whose paths end in the given one, such as "Player" or "menu/back".</summary>
    public static IEnumerable<SceneObject> FindObjects(string path) => LiveObjects().Where(candidate =>
        path.EndsWith(candidate.Name, StringComparison.Ordinal)
        && $"/{candidate.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    public static SceneObject? FindObject(string path) => FindObjects(path).FirstOrDefault();

    private static IEnumerable<SceneObject> SearchedRoots(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.Active);

    private static IEnumerable<SceneObject> LiveObjects() =>
        Roots.SelectMany(static root => root.Tree()).Where(static candidate => candidate.IsLive);
}
