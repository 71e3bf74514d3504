namespace Game.Scenes;

/// <summary>Something laid along a spline, which is rebuilt when that spline changes.</summary>
public abstract class SplineConsumer : Component, ISplineUpdateListener
{
    internal SimpleSpline? spline;

    public void OnSplineUpdated(SimpleSpline spline)
    {
        if (spline == this.spline)
            Rebuild();
    }

    protected abstract void Rebuild();
}
