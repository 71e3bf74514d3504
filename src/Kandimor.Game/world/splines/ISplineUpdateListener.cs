namespace Game.Scenes;

/// <summary>On a spline's object or below it: told when the spline has new control points.</summary>
public interface ISplineUpdateListener
{
    void OnSplineUpdated(SimpleSpline spline);
}
