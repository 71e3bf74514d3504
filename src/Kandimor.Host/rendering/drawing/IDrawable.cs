namespace Kandimor.Host.Rendering;

/// <summary>Something in the world that cameras draw while it is on the <see cref="Stage"/>.</summary>
public interface IDrawable
{
    /// <summary>Gives it its layer for culling masks, its depth and its sorting group.</summary>
    SceneObject Object { get; }

    /// <summary>One of the <see cref="DrawLayers"/>.</summary>
    string SortingLayer { get; }

    /// <summary>Within a sorting layer, a higher order is drawn in front.</summary>
    int SortingOrder { get; }

    /// <summary>Its box in the world, by which it is skipped when out of view; null to draw it always.</summary>
    Bounds? CullingBounds => null;

    /// <summary>Whether it is drawn with <see cref="BlendMode.Solid"/>.</summary>
    bool IsSolid => false;

    void Draw(Painter painter);
}
