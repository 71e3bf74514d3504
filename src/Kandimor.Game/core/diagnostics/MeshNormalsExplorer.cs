/*
 * While debug drawing runs, draws a world-space line from each vertex along the normal of the same
 * index, scaled by size; without a renderer or mesh it draws nothing.
 */
namespace Game.Tests;

/// <summary>DebugLines each vertex normal of its object's mesh.</summary>
public sealed class MeshNormalsExplorer : Component, IDebugDrawing
{
    internal float size = 0.2f;

    void IDebugDrawing.DrawDebug(DebugLines lines)
    {
        if (Find<MeshRenderer>()?.Mesh is not { } mesh)
            return;

        for (var i = 0; i < mesh.Normals.Count; i++)
        {
            var vertex = Object.PointToWorld(mesh.Vertices[i]);
            lines.Line(vertex, vertex + Object.DirectionToWorld(mesh.Normals[i]) * size);
        }
    }
}
