using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>One camera's view for the frame: its matrices and the axes leaf cards turn to.</summary>
internal readonly record struct ViewSetup(Matrix4x4 View, Matrix4x4 ViewProjection, Vector3 Eye, Vector3 Right, Vector3 Up, Camera? Camera)
{
    public static ViewSetup Of(Camera camera, float aspect)
    {
        var view = camera.ViewMatrix;
        var t = camera.Transform;
        return new ViewSetup(view, view * camera.ProjectionFor(aspect), t.Position, t.Right, t.Up, camera);
    }
}
