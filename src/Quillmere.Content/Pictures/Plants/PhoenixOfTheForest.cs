using System.Numerics;

namespace Quillmere.Content.Pictures.Plants;

/// <summary>Phoenix of the forest: a leafy clump sending up three feathered plumes, ember at the base like a fire's heart.</summary>
public sealed class PhoenixOfTheForest : PlantArt
{
    public override void Adult(Sketch s, PetalColour petals)
    {
        var root = new Vector2(150, GroundY);
        Botany.Roots(s, root, 6, 26, 1.6f);
        var tips = new[] { (new Vector2(100, 170), -1.9f, 120f), (new Vector2(150, 128), -1.57f, 150f), (new Vector2(204, 180), -1.2f, 115f) };
        foreach (var (tip, _, _) in tips)
        {
            Botany.Stem(s, t => Curves.Cubic(root, root + new Vector2(0, -80), Vector2.Lerp(root, tip, 0.6f) + new Vector2(0, 10), tip + new Vector2(0, 40), t), 4);
        }
        foreach (var (tip, _, _) in tips)
        {
            var stalk = Vector2.Lerp(root, tip, 0.55f) + new Vector2(0, 12);
            Botany.Leaf(s, stalk, tip.X < 150 ? -2.6f : -0.5f, 38, 11, tip.X < 150 ? -0.3f : 0.3f);
        }
        foreach (var (angle, length) in new[] { (-2.9f, 88f), (-0.25f, 92f), (-2.5f, 100f), (-0.65f, 98f), (-2.1f, 84f), (-1.05f, 80f) })
        {
            Botany.Leaf(s, root + new Vector2(0, -6), angle, length, 24, angle < Up ? -0.35f : 0.35f, LeafShape.Oval, Palette.Mix(Palette.LeafLight, Palette.Ember, 0.15f));
        }
        foreach (var (tip, angle, length) in tips)
        {
            Plume(s, tip + new Vector2(0, 44), angle, length * 0.75f, length * 0.3f, petals);
        }
    }

    public override void Detail(Sketch s, PetalColour petals) => Plume(s, new Vector2(50, 96), Up, 88, 36, petals);

    public override void Seed(Sketch s)
    {
        var c = new Vector2(30, 30);
        Botany.Seedcase(s, c, 13, 11, 0.4f, new(0x4A, 0x36, 0x2A));
        // Its coat is hard and wants cracking before it will take water.
        s.Pen([c + new Vector2(-9, -4), c + new Vector2(-3, -1), c + new Vector2(1, -6), c + new Vector2(7, -2)], 0.6f, pressure: Pressure.Taper);
        s.Pen([c + new Vector2(-2, 8), c + new Vector2(2, 3), c + new Vector2(6, 6)], 0.5f, pressure: Pressure.Taper);
    }

    public override void Seedling(Sketch s)
    {
        var foot = new Vector2(60, 128);
        Botany.Roots(s, foot, 4, 16, 1.2f);
        Botany.Stem(s, t => Vector2.Lerp(foot, new Vector2(62, 80), t), 2.6f, Palette.Mix(Palette.StemGreen, Palette.Ember, 0.5f));
        Botany.Leaf(s, new Vector2(62, 82), -2.7f, 28, 16, -0.2f, LeafShape.Oval);
        Botany.Leaf(s, new Vector2(62, 82), -0.45f, 28, 16, 0.2f, LeafShape.Oval);
        Botany.Soil(s, foot, 96);
    }

    /// <summary>A flame-shaped plume of feathery bracts; its ember base stays whatever colour the petals take.</summary>
    private static void Plume(Sketch s, Vector2 foot, float angle, float length, float width, PetalColour petals)
    {
        var rib = Spines.Rib(foot, angle, length, 0.45f);
        var (left, right) = Spines.Sides(rib, t => width * 0.5f * Flame(t), 30);
        var outline = Spines.Outline(left, right);
        s.Occlude(outline);
        // The ember glow is the plant's own and stays whatever the petals take; they only tint over it.
        s.Wash(outline, Palette.Mix(Palette.Gold, Palette.Paper, 0.3f), Palette.Ember, rib(0.9f), foot, 0.8f);
        var role = s.Role;
        s.Role = MarkRole.Petal;
        s.Pen(left, 0.9f);
        s.Pen(right, 0.9f);
        // Feathered strands sweep up and out from the midrib, as flames lick upwards.
        for (float t = 0.04f; t < 0.93f; t += 0.022f)
        {
            foreach (int side in (int[])[-1, 1])
            {
                float half = width * 0.5f * Flame(t);
                float lift = 0.1f + (0.06f * Noise.At((t * 40) + side));
                s.Pen(Curves.Sample(u => Spines.Across(rib, t + (u * lift), side * MathF.Pow(u, 0.8f) * half * 1.02f), 6), 0.4f, Palette.Deepen(PetalTones.Of(petals).Deep, 0.3f), Pressure.Taper);
            }
        }
        var (light, deep) = PetalTones.Of(petals);
        s.Wash(outline, light, deep, rib(1), foot, 0.6f);
        s.Role = role;
    }

    // Full low down and licking to a point, its edge broken into tufts.
    private static float Flame(float t) => MathF.Pow(Spines.Hump(MathF.Pow(t, 0.55f)), 1.2f) * (1 + (0.08f * MathF.Sin(t * 30)) + (0.07f * MathF.Abs(MathF.Sin(t * 70))));
}
