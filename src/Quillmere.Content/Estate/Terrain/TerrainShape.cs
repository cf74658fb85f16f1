using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Estate.Terrain;

/// <summary>
/// The height and colour of the land everywhere: the walkable pieces where they are, banks and woodland rising
/// beyond them, the bed of the mere, and hills that climb into the distance.
/// </summary>
public static class TerrainShape
{
    /// <summary>How far the land around the walkable ground feels their heights.</summary>
    private const float BlendReach = 24f;

    /// <summary>Rise of the ground under the woods that close each edge.</summary>
    private const float BankRise = 2.5f;

    private const float UnderFloor = 0.08f;

    /// <summary>A floor this far above the land stands clear of it, on an upper storey.</summary>
    private const float GroundedReach = 1.5f;

    private const float HillStart = 180f;
    private const float HillHeight = 70f;

    /// <summary>The mere: an oval of water east and south of the boathouse.</summary>
    public static readonly Vector2 MereCentre = new(160f, -80f);
    public static readonly Vector2 MereRadii = new(88f, 62f);

    private static readonly Vector2 EstateCentre = new(15f, -5f);

    /// <summary>Above 1 outside the mere's shore, 1 on it, towards 0 at its middle.</summary>
    public static float MereReach(Vector2 p) => Vector2.Divide(p - MereCentre, MereRadii).Length();

    /// <summary>The land's height, kept a little under the floor of any room that stands over it.</summary>
    public static float Height(float x, float z)
    {
        float h = Land(x, z);
        foreach (var room in Rooms.All)
        {
            if (room.Contains(x, z))
            {
                h = MathF.Min(h, room.FloorY - UnderFloor);
            }
        }

        return h;
    }

    /// <summary>
    /// Whether the land would reach the room's floor if it were not kept under it: a room on the ground, not one on
    /// an upper storey.
    /// </summary>
    public static bool OnTheLand(RoomPlan room) =>
        Land((room.MinX + room.MaxX) / 2f, (room.MinZ + room.MaxZ) / 2f) > room.FloorY - GroundedReach;

    private static float Land(float x, float z)
    {
        if (EstateGround.HeightAt(x, z) is { } walk)
        {
            return walk;
        }

        var p = new Vector2(x, z);
        bool underBuilding = Buildings.All.Any(b => b.Contains(x, z));
        float weight = 0f, sum = 0f, nearest = float.MaxValue;
        foreach (var piece in EstateGround.Pieces)
        {
            float d = piece.Distance(p);
            nearest = MathF.Min(nearest, d);
            if (d > BlendReach)
            {
                continue;
            }

            float w = 1f / ((d + 0.5f) * (d + 0.5f));
            var corners = piece.Corners;
            float h = Math.Clamp(piece.HeightAt(p), corners.Min(c => c.Y), corners.Max(c => c.Y));
            weight += w;
            sum += w * h;
        }

        float far = Vector2.Distance(p, EstateCentre);
        float land = weight > 0f ? sum / weight : Distant(p);
        if (underBuilding && weight > 0f)
        {
            // Under a building the land only carries on the ground around it, with no bank or wood.
            return land;
        }

        if (weight > 0f)
        {
            float t = Smooth(BlendReach * 0.5f, BlendReach, nearest);
            land = Lerp(land, Distant(p), t);
        }

        // Woods stand on a low bank, so the edge of the garden reads as a rise, not a drop.
        land += BankRise * Smooth(0.5f, 6f, nearest) * (0.6f + (0.4f * SurfaceNoise.Value(new Vector3(x * 0.08f, 0, z * 0.08f), 5)));
        float mere = MereReach(p);
        if (mere < 1.15f)
        {
            float shore = EstateGround.MereLevel - 0.3f;
            land = Lerp(shore - (4f * Smooth(1f, 0.6f, mere)), land, Smooth(1f, 1.15f, mere));
        }

        return land + (HillHeight * Smooth(HillStart, HillStart * 4f, far) * Ridge(p));
    }

    /// <summary>The lie of the country beyond the estate: a gentle fall towards the mere's valley.</summary>
    private static float Distant(Vector2 p) => 40f - (0.06f * (p.X - EstateCentre.X)) + (0.03f * (p.Y - EstateCentre.Y));

    private static float Ridge(Vector2 p)
    {
        float a = SurfaceNoise.Value(new Vector3(p.X * 0.004f, 0, p.Y * 0.004f), 11);
        float b = SurfaceNoise.Value(new Vector3(p.X * 0.011f, 0, p.Y * 0.011f), 12);
        return (0.35f + (0.55f * a) + (0.25f * b)) * Smooth(1.2f, 1.6f, MereReach(p) + 0.4f);
    }

    /// <summary>Lawn greens that wander, browner where the ground is steep or far.</summary>
    public static Vector3 Colour(float x, float z, Vector3 normal, bool walkable)
    {
        var p = new Vector3(x, 0, z);
        float n = (SurfaceNoise.Value(p * 0.15f, 3) * 0.7f) + (SurfaceNoise.Value(p * 0.6f, 4) * 0.3f);
        var lawn = Palette.Mix(Palette.LawnDark, Palette.LawnLight, (n * 1.2f) - 0.35f) * 0.82f;
        if (!walkable)
        {
            // Rough grass and leaf litter under the woods.
            lawn = Palette.Mix(lawn, Palette.HedgeDark * 0.9f, 0.45f);
        }

        // Far off, the country is pasture and stubble under the fields' patchwork, lighter than the woods' floor.
        float distance = Vector2.Distance(new Vector2(x, z), EstateCentre);
        lawn = Palette.Mix(lawn, Palette.Mix(Palette.LawnDark, Palette.Gravel, 0.3f), Smooth(110f, 260f, distance));
        float steep = 1f - normal.Y;
        return Palette.Mix(lawn, Palette.Mix(Palette.Gravel, Palette.HedgeDark, 0.5f), steep * 2.5f);
    }

    public static float Smooth(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - (2f * t));
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
