namespace Vorlanix.Utilities;

public abstract partial class OrderedComponent
{
    /// <summary>Rebuilds whom a member drives: the next on its object, or else the first of each nearest descendant.</summary>
    private static void SetDirty(OrderedComponent member)
    {
        member._config.next.Clear();
        if (Components.GetNextComponent<OrderedComponent>(member.Object, member, includeChilds: false) is { } following)
            member.Drive(following);
        else
            member.FindNexts(member.Object);
    }

    private void FindNexts(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Find<OrderedComponent>() is { } first)
                Drive(first);
            else
                FindNexts(child);
        }
    }

    /// <summary>Takes a member on, unless it drives a chain of its own and so would run twice.</summary>
    private void Drive(OrderedComponent member)
    {
        if (member._config.mode == Mode.Root)
            return;

        member._config.previous = this;
        _config.next.Add(member);
    }

    private void JoinPrevious()
    {
        var found = Components.GetPreviousComponent<OrderedComponent>(Object, this, includeParents: true);
        if (found == _config.previous)
            return;

        if (_config.previous is { } former)
            SetDirty(former);
        if (found is not null)
            SetDirty(found);
    }

    private void LeavePrevious()
    {
        _config.previous?._config.next.Remove(this);
        _config.previous = null;
    }

    /// <summary>Leaves the chain, handing the members it drove to its own driver.</summary>
    private void Unlink()
    {
        if (_config.previous?._config.next is { } siblings && siblings.IndexOf(this) is >= 0 and var place)
            siblings.InsertRange(place, _config.next);
        foreach (var member in _config.next)
            member._config.previous = _config.previous;

        LeavePrevious();
        _config.next.Clear();
        _enabled = false;
    }
}
