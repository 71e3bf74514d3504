namespace UI;

public static class Rows
{
    /// <summary>Shows and fills that many children, copying the template for those missing and hiding the rest.</summary>
    public static void Fill(SceneObject parent, SceneObject template, int count, Action<SceneObject, int> fill)
    {
        while (parent.Children.Count < count)
            template.Instantiate(parent);

        for (var i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].Active = i < count;
            if (i < count)
                fill(parent.Children[i], i);
        }
    }

    /// <summary>Destroys the active children, and fills that many new, active copies of the template in their place.</summary>
    public static void Renew(SceneObject parent, SceneObject template, int count, Action<SceneObject, int> fill)
    {
        foreach (var old in parent.Children.Where(child => child.Active).ToArray())
            old.Destroy();

        for (var i = 0; i < count; i++)
        {
            var row = template.Instantiate(parent);
            row.Active = true;
            fill(row, i);
        }
    }

    /// <summary>Gives a button of a reused row its action, in place of the one it had for an earlier item.</summary>
    public static void Listen(SceneObject button, Action action)
    {
        button.Get<Button>().Clicked.RemoveAllListeners();
        button.Get<Button>().Clicked.AddListener(action);
    }
}
