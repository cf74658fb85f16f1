using System.Numerics;
using Quillmere.Engine.Graphics;

namespace Quillmere.Content.Props.Book;

/// <summary>
/// The book's measures and the meshes made from them. The book faces its reader along −z with y up; its spine runs
/// up the line x = <see cref="Spine"/>, so the closed book is centred on its origin and the open spread on the spine.
/// </summary>
public static class BookShape
{
    /// <summary>One page's width: the open book slides by half of it so that the spread stays centred.</summary>
    public const float PageWidth = 2f * Game.Herbarium.HerbariumManager.OPEN_BOOK_OFFSET;

    public const float PageHeight = PageWidth * Content.Pictures.Pages.PageSheet.Height / Content.Pictures.Pages.PageSheet.Width;

    public const float Spine = -PageWidth / 2f;

    /// <summary>Thickness of the whole block of pages, and of a board.</summary>
    public const float BlockDepth = 0.05f;

    public const float Board = 0.006f;

    /// <summary>How far the boards stand proud of the pages.</summary>
    public const float Overhang = 0.012f;

    /// <summary>Columns of the turning page; enough for its curl to read as a curve.</summary>
    public const int TurningColumns = 18;

    /// <summary>A closed box between two corners, with its six faces outward.</summary>
    public static Mesh Box(string name, Vector3 min, Vector3 max)
    {
        var mesh = new Mesh(name);
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var idx = new List<int>();
        void Face(Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            int s = p.Count;
            p.AddRange([a, b, c, d]);
            n.AddRange([normal, normal, normal, normal]);
            uv.AddRange([new(0, 1), new(1, 1), new(1, 0), new(0, 0)]);
            idx.AddRange([s, s + 2, s + 1, s, s + 3, s + 2]);
        }

        var (x0, y0, z0) = (min.X, min.Y, min.Z);
        var (x1, y1, z1) = (max.X, max.Y, max.Z);
        Face(-Vector3.UnitZ, new(x0, y0, z0), new(x1, y0, z0), new(x1, y1, z0), new(x0, y1, z0));
        Face(Vector3.UnitZ, new(x1, y0, z1), new(x0, y0, z1), new(x0, y1, z1), new(x1, y1, z1));
        Face(-Vector3.UnitX, new(x0, y0, z1), new(x0, y0, z0), new(x0, y1, z0), new(x0, y1, z1));
        Face(Vector3.UnitX, new(x1, y0, z0), new(x1, y0, z1), new(x1, y1, z1), new(x1, y1, z0));
        Face(Vector3.UnitY, new(x0, y1, z0), new(x1, y1, z0), new(x1, y1, z1), new(x0, y1, z1));
        Face(-Vector3.UnitY, new(x0, y0, z1), new(x1, y0, z1), new(x1, y0, z0), new(x0, y0, z0));
        mesh.Positions = [.. p];
        mesh.Normals = [.. n];
        mesh.UV = [.. uv];
        mesh.SetIndices(0, [.. idx]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>A page's face toward the reader between two x, at depth z, the picture upright.</summary>
    public static Mesh Face(string name, float left, float right, float z, bool flipU = false)
    {
        float bottom = -PageHeight / 2, top = PageHeight / 2;
        var mesh = new Mesh(name)
        {
            Positions = [new(left, bottom, z), new(right, bottom, z), new(right, top, z), new(left, top, z)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            UV = flipU ? [new(1, 1), new(0, 1), new(0, 0), new(1, 0)] : [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
        };
        mesh.SetIndices(0, [0, 2, 1, 0, 3, 2]);
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>
    /// The turning page: a strip of columns from the spine outward, its front toward the reader (submesh 0) and its back
    /// away (submesh 1), bent by <see cref="BendTurningPage"/>.
    /// </summary>
    public static Mesh TurningPage()
    {
        int columns = TurningColumns + 1;
        var mesh = new Mesh("turning page")
        {
            Positions = new Vector3[columns * 4],
            Normals = new Vector3[columns * 4],
            UV = new Vector2[columns * 4],
        };
        var front = new List<int>();
        var back = new List<int>();
        for (int i = 0; i < columns; i++)
        {
            float u = i / (float)TurningColumns;
            mesh.UV[(i * 4) + 0] = new(u, 1);
            mesh.UV[(i * 4) + 1] = new(u, 0);
            mesh.UV[(i * 4) + 2] = new(1 - u, 1);
            mesh.UV[(i * 4) + 3] = new(1 - u, 0);
            if (i == 0)
            {
                continue;
            }

            int a = (i - 1) * 4, b = i * 4;
            front.AddRange([a, b + 1, b, a, a + 1, b + 1]);
            back.AddRange([a + 2, b + 2, b + 3, a + 2, b + 3, a + 3]);
        }

        mesh.SetIndices(0, [.. front]);
        mesh.SetIndices(1, [.. back]);
        BendTurningPage(mesh, 0f, forward: true);
        return mesh;
    }

    /// <summary>
    /// Lays the turning page at a point of its turn, 0 flat on the right to 1 flat on the left: the page lifts from the
    /// spine and its free edge trails, so it curls as it goes over.
    /// </summary>
    public static void BendTurningPage(Mesh mesh, float turn, bool forward)
    {
        float t = Math.Clamp(turn, 0f, 1f);
        float eased = t * t * (3f - (2f * t));
        float lead = MathF.PI * eased;
        float trail = 0.9f * MathF.Sin(MathF.PI * t) * (forward ? -1f : 1f);
        float step = PageWidth / TurningColumns;
        var at = new Vector2(Spine, -BlockDepth / 2f - 0.002f);
        float top = PageHeight / 2, bottom = -PageHeight / 2;
        for (int i = 0; i <= TurningColumns; i++)
        {
            float u = i / (float)TurningColumns;
            float angle = Math.Clamp(lead + (trail * u * (1f - (0.5f * u))), 0f, MathF.PI);
            var normal = new Vector3(-MathF.Sin(angle), 0f, -MathF.Cos(angle));
            mesh.Positions[(i * 4) + 0] = new(at.X, bottom, at.Y);
            mesh.Positions[(i * 4) + 1] = new(at.X, top, at.Y);
            mesh.Positions[(i * 4) + 2] = new(at.X, bottom, at.Y + 0.0004f);
            mesh.Positions[(i * 4) + 3] = new(at.X, top, at.Y + 0.0004f);
            for (int k = 0; k < 4; k++)
            {
                mesh.Normals[(i * 4) + k] = k < 2 ? normal : -normal;
            }

            if (i < TurningColumns)
            {
                float next = Math.Clamp(lead + (trail * (u + (1f / TurningColumns)) * (1f - (0.5f * u))), 0f, MathF.PI);
                float mid = 0.5f * (angle + next);
                at += new Vector2(MathF.Cos(mid) * step, -MathF.Sin(mid) * step);
            }
        }

        mesh.MarkChanged();
        mesh.RecalculateBounds();
    }
}
