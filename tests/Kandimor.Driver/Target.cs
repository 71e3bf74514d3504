namespace Kandimor.Driver;

/// <summary>Where a pointer command aims: a "visible text" or tooltip, an object's path, or x,y.</summary>
internal sealed class Target(string word)
{
    private Vector2? _place;

    public bool IsWithinReach => Candidates().Any(IsReachable);

    /// <summary>Waits until the target stands still where the pointer can reach it, and returns that place.</summary>
    public Vector2 Await(Pacer pacer)
    {
        if (word.Split(',') is [var left, var right] && float.TryParse(left, out var x) && float.TryParse(right, out var y))
            return Sight.Flip(new Vector2(x, y));

        pacer.Await(Complaint);
        return _place!.Value;
    }

    /// <summary>The control that the object is part of, or failing that its parent.</summary>
    private static SceneObject ControlOf(SceneObject target) =>
        target.FindAbove<Selectable>()?.Object ?? target.Parent ?? target;

    public static bool IsReachable(SceneObject target) =>
        Pointers.HitTest(Sight.CenterOf(target)) is { } hit
        && (hit.IsWithin(ControlOf(target)) || target.IsWithin(hit));

    private string? Complaint()
    {
        var candidates = Candidates().OrderBy(candidate => candidate.FindAbove<Selectable>() is null).ToList();
        if (candidates.Count == 0)
            return $"{word} is not on the screen";

        if (candidates.Find(IsReachable) is not { } target)
            return $"{word} cannot be reached; the pointer finds '{Pointers.HitTest(Sight.CenterOf(candidates[0]))?.Path}' there";

        var before = _place;
        _place = Sight.CenterOf(target);
        return before is { } earlier && Vector2.Distance(earlier, _place.Value) < 1 ? null : $"{word} keeps moving";
    }

    private IEnumerable<SceneObject> Candidates() => word is ['"', .. var text, '"']
        ? Sight.Texts().Where(seen => seen.Text.Equals(text, StringComparison.OrdinalIgnoreCase)).Select(seen => seen.Source)
        : SceneDirector.FindObjects(word.Replace('+', ' '));
}
