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
}
