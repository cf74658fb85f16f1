using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Graphics.Baking;

namespace Quillmere.Content.Props.Architecture;

/// <summary>
/// The light baked into a room: the sky's, dimmed and warmed by the walls, each window shining in as a lamp of its
/// own size, and where the sun comes through a window, the glow its patch throws back off the floor.
/// </summary>
public static class RoomLight
{
    // Tuning: light seen past the room's own surfaces, the light from below being what the floor and the sun on it
    // throw back; a window's glow for each square metre of glass; the warm
    // bounce of a patch of sun on the floor; samples taken of each.
    private static readonly Vector3 SkyAmbient = new(0.38f, 0.47f, 0.58f);
    private static readonly Vector3 GroundAmbient = new(0.58f, 0.52f, 0.44f);
    private static readonly Vector3 WindowGlow = new(2.9f, 3.0f, 3.2f);
    private static readonly Vector3 PatchGlow = new(0.9f, 0.55f, 0.28f);
    private const float OcclusionRadius = 0.8f;
    private const int Rays = 32;
    private const int WindowSamples = 12;
    private const int PatchSamples = 8;

    /// <summary>One window of a room: its wall, its opening and the room's floor.</summary>
    public readonly record struct Window(WallLine Line, Opening Opening, float FloorY, Rect Floor);

    /// <summary>Bakes a room's finished meshes by its windows; a world that draws nothing skips it.</summary>
    public static void Bake(GraphicsWorld graphics, IEnumerable<MeshRenderer> renderers, IReadOnlyList<Window> windows, Vector3 sun)
    {
        if (!graphics.IsDrawn)
        {
            return;
        }

        var items = renderers.Where(r => r.Mesh is not null)
            .Select(r => new BakeItem(r.Mesh!, r.Transform.LocalToWorld, SurfaceOf(r)))
            .ToList();
        if (items.Count == 0)
        {
            return;
        }

        var lamps = windows.SelectMany(w => Lamps(w, sun)).ToList();
        graphics.BakeLight(items, new BakeLighting
        {
            SkyAmbient = SkyAmbient,
            GroundAmbient = GroundAmbient,
            OcclusionRadius = OcclusionRadius,
            Rays = Rays,
            Bias = 0.011f,
            KeyPoint = windows.Count > 0 ? Centre(windows[0]) : Vector3.Zero,
            AreaLights = lamps,
        });
    }

    /// <summary>A window's lamp, facing into the room, and the patch its sun lays on the floor when the sun is on it.</summary>
    public static IEnumerable<AreaLight> Lamps(Window w, Vector3 sun)
    {
        var o = w.Opening;
        float width = o.Width, height = o.Top - o.Bottom;
        var inward = -new Vector3(w.Line.Outward.X, 0f, w.Line.Outward.Y);
        var along = w.Line.AlongX ? Vector3.UnitX : Vector3.UnitZ;

        // U × V points the way the lamp shines, so the pair is turned to face the room.
        var u = along * width;
        var v = Vector3.UnitY * height;
        if (Vector3.Dot(Vector3.Cross(u, v), inward) < 0f)
        {
            u = -u;
        }

        yield return new AreaLight(Centre(w), u, v, WindowGlow * (width * height), WindowSamples);

        var toSun = Vector3.Normalize(sun);
        if (Vector3.Dot(-inward, toSun) <= 0.05f || toSun.Y <= 0.05f)
        {
            yield break;
        }

        // The window's middle carried along the sunlight down to the floor, and the patch's depth across the room.
        var centre = Centre(w);
        var patch = centre - (toSun * ((centre.Y - w.FloorY) / toSun.Y));
        if (!w.Floor.Grow(-0.05f).Contains(new Vector2(patch.X, patch.Z)))
        {
            yield break;
        }

        float depth = height * Vector3.Dot(-inward, toSun) / toSun.Y;
        var across = inward * MathF.Min(depth, 3f);
        var pu = along * width;
        if (Vector3.Cross(pu, across).Y < 0f)
        {
            pu = -pu;
        }

        yield return new AreaLight(patch with { Y = w.FloorY + 0.02f }, pu, across, PatchGlow * (width * MathF.Min(depth, 3f)), PatchSamples);
    }

    /// <summary>Glass, glows and veils neither take the bake nor block it; leaves and paper take it on either face.</summary>
    private static BakeSurface SurfaceOf(MeshRenderer r)
    {
        if (r.Materials.Any(m => m is null || m.Kind is MaterialKind.Glass or MaterialKind.Emissive or MaterialKind.Unlit or MaterialKind.Particle or MaterialKind.Sky))
        {
            return BakeSurface.Unbaked;
        }

        return r.Materials.Any(m => m.Kind == MaterialKind.Cutout) ? BakeSurface.Thin : BakeSurface.Solid;
    }

    private static Vector3 Centre(Window w)
    {
        var at = w.Line.At(w.Opening.At, 0f);
        return new Vector3(at.X, w.FloorY + ((w.Opening.Bottom + w.Opening.Top) / 2f), at.Y);
    }
}
