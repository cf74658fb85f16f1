using System.Numerics;
using Quillmere.Content.Kit;

namespace Quillmere.Content.Props.Architecture;

/// <summary>A brick chimney stack rising through a roof, with a stone cap and its pots.</summary>
public static class Chimney
{
    private const float CapHeight = 0.16f;
    private const float CapProud = 0.07f;
    private const float PotHeight = 0.55f;
    private const float PotRadius = 0.13f;

    /// <summary>A stack starts this far above the eaves it is given, so that its foot never lies in a ceiling's plane.</summary>
    private const float FootClearance = 0.1f;

    /// <summary>A stack of the given plan size rising from the eaves at <paramref name="foot"/>, its top at <paramref name="topY"/>.</summary>
    public static Model Build(Vector3 foot, float width, float depth, float topY, int pots = 2)
    {
        var b = Finishes.Builder();
        foot.Y += FootClearance;
        float height = topY - foot.Y;
        b.Use(Finishes.Brick, Vector3.One, 0.15f);
        b.Block(foot, new Vector3(width, height, depth), Bevel.Chamfer(0.01f));
        b.Use(Finishes.Trim, Vector3.One);
        b.Block(foot with { Y = topY - 0.55f }, new Vector3(width + (CapProud * 1.2f), 0.1f, depth + (CapProud * 1.2f)), Bevel.Chamfer(0.01f));
        b.Block(foot with { Y = topY }, new Vector3(width + (CapProud * 2f), CapHeight, depth + (CapProud * 2f)), Bevel.Chamfer(0.015f));
        b.Use(Finishes.Brick, Palette.Mix(Vector3.One, Palette.Terracotta, 0.6f));
        bool alongX = width >= depth;
        for (int i = 0; i < pots; i++)
        {
            float t = pots == 1 ? 0f : ((i / (float)(pots - 1)) - 0.5f) * ((alongX ? width : depth) - (PotRadius * 3f));
            var at = foot + new Vector3(alongX ? t : 0f, height + CapHeight, alongX ? 0f : t);
            using (b.Place(at))
            {
                b.Cone(PotRadius * 1.15f, PotRadius * 0.85f, PotHeight, Bevel.Chamfer(0.01f), 10);
            }
        }

        return b.ToModel("chimney");
    }

    /// <summary>A square post from the floor to a porch's roof, with a base and a cap.</summary>
    public static Model Post(Vector3 foot, float height, float size = 0.22f)
    {
        var b = Finishes.Builder();
        b.Use(Finishes.Trim, Vector3.One);
        b.Block(foot, new Vector3(size + 0.1f, 0.18f, size + 0.1f), Bevel.Chamfer(0.015f));
        b.Block(foot, new Vector3(size, height, size), Bevel.Chamfer(0.02f));
        b.Block(foot with { Y = foot.Y + height - 0.16f }, new Vector3(size + 0.1f, 0.16f, size + 0.1f), Bevel.Chamfer(0.015f));
        return b.ToModel("post");
    }
}
