using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Gloom;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Foliage;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.SapphireGloom;
using Quillmere.Game.ValueAnimation;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Content.Estate.House;

/// <summary>
/// The old copper beech by the east front, sickening from the root: its crown gone thin and brown, brackets of
/// fungus up its trunk, and its roots, which long ago found their way under the house, broken through the vault's
/// east wall and grey with blight. When the sapphire gloom grows among them, the blight goes out of roots, bark and
/// leaves together, and the nursery door that Celandine would not have opened while the tree was dying comes unlocked.
/// </summary>
internal static class SickTree
{
    /// <summary>Where the trunk stands, a few paces out from the vault's east wall.</summary>
    public static readonly Vector2 Trunk = new(33.6f, 15.2f);

    /// <summary>Seconds the healing takes to run through roots, trunk and crown.</summary>
    public const float HealSeconds = 9f;

    private const float Height = 13f;
    private const float Spread = 10f;

    private static readonly Vector3 RootColour = Palette.Linear(0x8A7866);
    /// <summary>The trunk's bark, as the garden's trees have it, for the wood that shows above ground.</summary>
    private static readonly Vector3 BarkColour = Palette.Mix(Palette.Bench, Palette.Slate, 0.7f) * 0.6f;

    private static readonly Vector3 BlightColour = Palette.Linear(0xD8D2C2);
    private static readonly Vector3 BracketColour = Palette.Linear(0xC8B894);
    private static readonly Vector3 ShootColour = Palette.Linear(0x6E9A3E);

    // Ash-pale roots and a crown gone the brown of a dry year, both multiplied back to their own colours as they heal.
    private static readonly Gradient SickRoots = Gradient.Between(new Vector4(1.45f, 1.8f, 2.25f, 1f), new Vector4(0.78f, 0.62f, 0.5f, 1f));
    private static readonly Gradient SickLeaves = Gradient.Between(new Vector4(2.3f, 1.2f, 0.85f, 1f), Vector4.One);

    public sealed record Built(SapphireGloomPuzzleLogic Logic, Animation Healing);

    /// <summary>The tree outside, its roots in the vault, the healing that joins them and the door it unlocks.</summary>
    public static Built Build(Scene scene, SceneObject vaultArea, DoorItem door)
    {
        var outside = scene.CreateObject("Sick tree");
        var tree = Planting.Tree(outside, "Copper beech", Trunk, Height, Spread, 640, 600f, Palette.Mix(Palette.TreeDark, Palette.TreeLight, 0.35f));
        var crown = tree.GetComponentsInChildren<FoliageGenerator>(includeInactive: true).FirstOrDefault();
        var leaves = crown?.FoliageConfig?.LeafMaterial;
        var core = crown?.Object.GetComponent<MeshRenderer>();
        var brackets = Bark(tree);
        OuterRoots(outside);

        var vault = Rooms.Vault;
        var inside = vaultArea.CreateChild("Sick tree's roots");
        var (roots, crusts, shoots) = Roots(inside, vault);

        var healing = inside.CreateChild("Tree healing").AddComponent<Animation>(a =>
        {
            a.Duration = HealSeconds;
            a.UseScaledTime = true;
            a.AnimationComponents.Add(new AnimationComponentMaterialColor { Name = "Roots", Targets = [roots], Gradient = SickRoots, EaseType = EaseType.easeInOutQuad, EndTime = 0.8f });
            a.AnimationComponents.Add(new AnimationComponentTransform
            {
                Name = "Blight",
                Targets = [.. crusts],
                AnimateScale = true,
                Scale = new MinMaxVector3(Vector3.One, new Vector3(0.001f)),
                StaggerDuration = 0.35f,
                EndTime = 0.7f,
                EaseType = EaseType.easeInQuad,
            });
            a.AnimationComponents.Add(new AnimationComponentTransform
            {
                Name = "Brackets",
                Targets = [.. brackets],
                AnimateScale = true,
                Scale = new MinMaxVector3(Vector3.One, new Vector3(0.001f)),
                StartTime = 0.2f,
                EndTime = 0.8f,
                StaggerDuration = 0.5f,
                EaseType = EaseType.easeInQuad,
            });
            a.AnimationComponents.Add(new AnimationComponentTransform
            {
                Name = "Shoots",
                Targets = [.. shoots],
                AnimateScale = true,
                Scale = new MinMaxVector3(new Vector3(0.001f), Vector3.One),
                StartTime = 0.45f,
                StaggerDuration = 0.4f,
                EaseType = EaseType.easeOutBack,
            });
            if (leaves is not null)
            {
                a.AnimationComponents.Add(new SharedMaterialTint { Name = "Crown", Material = leaves, Gradient = SickLeaves, StartTime = 0.3f, EaseType = EaseType.easeInOutSine });
            }

            if (core is not null)
            {
                a.AnimationComponents.Add(new AnimationComponentMaterialColor { Name = "Crown's heart", Targets = [core], Gradient = SickLeaves, StartTime = 0.3f, EaseType = EaseType.easeInOutSine });
            }
        });
        healing.OnAnimationStarted.Add(() => scene.World?.Sound.Post(GloomEvents.TreeHeals, inside));

        Storyboard.Shot(scene, "Copper beech by the east front", Trunk.X + 5f, TerrainShape.Height(Trunk.X + 5f, Trunk.Y - 2.5f), Trunk.Y - 2.5f, 300f, -30f);
        var logic = inside.AddComponent<SapphireGloomPuzzleLogic>(l =>
        {
            l.SerializedGuid = GuidComponent.IdentityFromKey("house/vault/sick tree");
            (l.PlantConfig, l.Door, l.HealAnimation) = (PlantRecords.SapphireGloom, door, healing);
        });
        return new Built(logic, healing);
    }

    /// <summary>A tapering length of root or branch from one point to another, as a cone laid along them.</summary>
    public static void Limb(ShapeBuilder b, Vector3 from, Vector3 to, float fromRadius, float toRadius, int segments = 8)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 0.001f)
        {
            return;
        }

        var dir = along / length;
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f));
        var turn = axis.LengthSquared() < 1e-8f ? (dir.Y < 0f ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI) : Quaternion.Identity)
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
        using (b.Place(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(from)))
        {
            b.Cone(fromRadius, toRadius, length, default, segments);
        }
    }

    /// <summary>A root as a chain of limbs through its points, thinning from <paramref name="thick"/> to <paramref name="thin"/>.</summary>
    public static void Root(ShapeBuilder b, IReadOnlyList<Vector3> points, float thick, float thin)
    {
        for (int i = 0; i + 1 < points.Count; i++)
        {
            float r0 = thick + ((thin - thick) * i / (points.Count - 1));
            float r1 = thick + ((thin - thick) * (i + 1) / (points.Count - 1));
            Limb(b, points[i], points[i + 1], r0, r1);
            using (b.Place(points[i + 1]))
            {
                b.Ball(r1 * 1.02f, 8);
            }
        }
    }

    // Dead grey limbs and the fungus brackets on the trunk; the trunk's own bark tints with the roots.
    private static List<Transform> Bark(SceneObject tree)
    {
        var b = new ShapeBuilder(641);
        b.Use(Materials.Plain, BarkColour, 0.25f);
        var rng = new Rng(641);
        // A collar of buttresses where the trunk meets the ground, so it stands rooted rather than pushed in.
        for (int i = 0; i < 6; i++)
        {
            float a = (i * MathF.Tau / 6f) + rng.Range(-0.2f, 0.2f);
            var outward = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            Limb(b, new Vector3(0f, 0.9f, 0f) + (outward * 0.1f), (outward * rng.Range(0.9f, 1.4f)) + new Vector3(0f, -0.1f, 0f), 0.26f, 0.08f);
        }

        // Two limbs long dead, stripped of bark, reaching out of the crown's east side.
        b.Use(Materials.Plain, Palette.Linear(0x9A9488), 0.2f);
        Limb(b, new Vector3(0.2f, 6.5f, 0.1f), new Vector3(2.6f, 9.4f, 1.2f), 0.14f, 0.03f);
        Limb(b, new Vector3(-0.1f, 7.4f, -0.2f), new Vector3(1.2f, 10.8f, -2.4f), 0.11f, 0.02f);
        PropMesh.Child(tree, "Buttresses and dead wood", b.ToModel("sick tree bark"));

        var brackets = new List<Transform>();
        for (int i = 0; i < 7; i++)
        {
            float a = 2.2f + (i * 0.7f) + rng.Range(-0.2f, 0.2f);
            float y = 0.8f + (i * 0.45f) + rng.Range(-0.1f, 0.1f);
            float r = 0.05f + (0.19f * (1f - (y / 6f)));
            var o = tree.CreateChild("Bracket " + i);
            o.Transform.LocalPosition = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
            o.Transform.LocalEulerAngles = new Vector3(0f, 90f - (a * 180f / MathF.PI), 0f);
            var f = new ShapeBuilder(650 + i);
            f.Use(Materials.Plain, Tints.Vary(BracketColour, rng, 0.08f), 0.3f);
            using (f.Place(Matrix4x4.CreateScale(1f, 0.28f, 1f)))
            {
                f.Lathe(new Profile().Arc(0f, 0f, 0.12f + (0.03f * (i % 3)), -90f, 90f, 5), 14, -90f, 90f);
            }

            PropMesh.Show(o, f.ToModel("bracket"));
            brackets.Add(o.Transform);
        }

        return brackets;
    }

    // Outside, the great roots run from the trunk's foot to the house's footing and dive under it.
    private static void OuterRoots(SceneObject outside)
    {
        var b = new ShapeBuilder(660) { Cell = 1f };
        b.Use(Materials.Plain, BarkColour, 0.25f);
        float wall = Buildings.House.MaxX;
        for (int i = 0; i < 4; i++)
        {
            float z = Trunk.Y - 1.6f + (i * 1.1f);
            var foot = new Vector3(Trunk.X - 0.4f, TerrainShape.Height(Trunk.X - 0.4f, Trunk.Y) - 0.05f, Trunk.Y + ((i - 1.5f) * 0.25f));
            var mid = new Vector3((Trunk.X + wall) * 0.5f, TerrainShape.Height((Trunk.X + wall) * 0.5f, z) - 0.02f, (foot.Z + z) * 0.5f);
            var dive = new Vector3(wall + 0.1f, TerrainShape.Height(wall + 0.3f, z) - 0.35f, z);
            Root(b, [foot, mid, dive], 0.22f - (i * 0.02f), 0.1f);
        }

        PropMesh.Show(outside.CreateChild("Roots to the house"), b.ToModel("outer roots"));
    }

    /// <summary>
    /// The roots inside the vault: they come through the east wall where its footing has cracked, lift the flags and
    /// spread over the floor round the pedestal, blighted with pale crusts; the shoots that the healing brings wait on
    /// them, unseen.
    /// </summary>
    private static (MeshRenderer Roots, List<Transform> Crusts, List<Transform> Shoots) Roots(SceneObject parent, RoomPlan vault)
    {
        var rng = new Rng(670);
        float y = vault.FloorY;
        float east = vault.MaxX;
        var b = new ShapeBuilder(670) { Cell = 0.5f };
        b.Use(Materials.Plain, RootColour, 0.3f);
        var pedestal = new Vector2(vault.MinX + Vault.PedestalAt.X, vault.MinZ + Vault.PedestalAt.Y);
        var paths = new List<Vector3[]>();
        var thick = new List<float>();
        for (int i = 0; i < 9; i++)
        {
            float z = 13.7f + (i * 0.62f) + rng.Range(-0.15f, 0.15f);
            float heading = MathF.PI + ((i - 3.5f) * 0.2f) + rng.Range(-0.15f, 0.15f);
            float r = rng.Range(0.22f, 0.36f) * (i % 3 == 1 ? 0.7f : 1f);
            float reach = rng.Range(2.6f, 4.6f);
            int count = 6;
            var points = new Vector3[count];
            var at = new Vector2(east + 0.35f, z);
            for (int k = 0; k < count; k++)
            {
                float radius = r + ((0.05f - r) * k / (count - 1));
                // Clear of the pedestal's foot: a root that would run into it is turned round it.
                var off = at - pedestal;
                if (off.Length() < 0.5f + radius)
                {
                    at = pedestal + (Vector2.Normalize(off == Vector2.Zero ? Vector2.UnitY : off) * (0.5f + radius));
                }

                float hump = k is 1 or 3 ? rng.Range(0.05f, 0.16f) : 0f;
                points[k] = new Vector3(at.X, y + (radius * 0.45f) + hump + (k == 0 ? 0.12f : 0f), at.Y);
                heading += rng.Range(-0.35f, 0.35f);
                at += new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * (reach / (count - 1));
                at.X = MathF.Min(at.X, east - 0.1f);
            }

            paths.Add(points);
            thick.Add(r);
        }

        for (int i = 0; i < paths.Count; i++)
        {
            Root(b, paths[i], thick[i], 0.035f);
        }

        // Rootlets off the big roots, fanning across the flags.
        for (int i = 0; i < 14; i++)
        {
            var path = paths[i % 9];
            int k = 1 + (i % (path.Length - 1));
            var from = path[k] + new Vector3(0f, -0.02f, 0f);
            float a = rng.Range(0f, MathF.Tau);
            var to = from + new Vector3(MathF.Cos(a) * rng.Range(0.4f, 0.9f), 0f, MathF.Sin(a) * rng.Range(0.4f, 0.9f));
            to.X = MathF.Min(to.X, east - 0.05f);
            Limb(b, from, to with { Y = y + 0.01f }, 0.04f, 0.008f, 6);
        }

        // The cracked footing they came through: a dark gap at the wall's foot and the stones they pushed out.
        b.Use(Materials.Plain, Palette.Linear(0x3A3028), 0.35f);
        b.Box(new Vector3(east - 0.012f, y + 0.2f, 16.0f), new Vector3(0.02f, 0.4f, 4.2f));
        b.Use(Materials.Stone, Palette.Stone * 0.8f, 0.2f);
        foreach (var (at, size, turn) in new[]
        {
            (new Vector3(east - 0.9f, y + 0.11f, 13.55f), new Vector3(0.42f, 0.22f, 0.3f), 14f),
            (new Vector3(east - 1.4f, y + 0.09f, 17.6f), new Vector3(0.36f, 0.18f, 0.26f), -28f),
            (new Vector3(east - 0.45f, y + 0.07f, 18.5f), new Vector3(0.3f, 0.14f, 0.22f), 40f),
        })
        {
            using (b.Place(at, turn, 1f, 0f, 6f))
            {
                b.Box(Vector3.Zero, size, Bevel.Chamfer(0.03f));
            }
        }

        // Flags lifted and tilted by the roots under them.
        b.Use(Materials.Stone, Palette.Mix(Palette.Stone, Palette.Slate, 0.35f), 0.15f);
        foreach (var (at, turn, tilt) in new[] { (new Vector3(east - 1.5f, y + 0.05f, 15.3f), 8f, 7f), (new Vector3(east - 2.5f, y + 0.04f, 16.0f), -5f, -5f), (new Vector3(east - 0.7f, y + 0.05f, 19.9f), 20f, 6f) })
        {
            using (b.Place(at, turn, 1f, tilt, tilt * 0.5f))
            {
                b.Box(Vector3.Zero, new Vector3(0.6f, 0.06f, 0.5f), Bevel.Chamfer(0.01f));
            }
        }

        var roots = PropMesh.Child(parent, "Roots", b.ToModel("vault roots"));

        // The blight: pale, flaky crusts sitting on the roots.
        var crusts = new List<Transform>();
        for (int i = 0; i < 26; i++)
        {
            var path = paths[i % paths.Count];
            float t = rng.Range(0.15f, 0.85f) * (path.Length - 1);
            int k = Math.Min((int)t, path.Length - 2);
            var on = Vector3.Lerp(path[k], path[k + 1], t - k);
            var o = parent.CreateChild("Blight " + i);
            o.Transform.Position = on + new Vector3(0f, thick[i % paths.Count] * 0.5f, 0f);
            var c = new ShapeBuilder(680 + i);
            c.Use(Materials.Plain, Tints.Vary(BlightColour, rng, 0.06f), 0.5f);
            for (int n = 0; n < 3; n++)
            {
                using (c.Place(new Vector3(rng.Range(-0.06f, 0.06f), 0f, rng.Range(-0.06f, 0.06f)), rng.Range(0f, 360f), 1f))
                {
                    using (c.Place(Matrix4x4.CreateScale(1f, 0.35f, 0.8f)))
                    {
                        c.Ball(rng.Range(0.05f, 0.09f), 8);
                    }
                }
            }

            PropMesh.Show(o, c.ToModel("blight"));
            crusts.Add(o.Transform);
        }

        // New growth: a pair of leaves springing from the roots where the blight was.
        var shoots = new List<Transform>();
        for (int i = 0; i < 10; i++)
        {
            var path = paths[i % 9];
            var on = Vector3.Lerp(path[1], path[2], rng.Range(0.1f, 0.9f));
            var o = parent.CreateChild("Shoot " + i);
            o.Transform.Position = on + new Vector3(0f, thick[i % 9] * 0.5f, 0f);
            o.Transform.EulerAngles = new Vector3(0f, rng.Range(0f, 360f), 0f);
            var s = new ShapeBuilder(700 + i);
            s.Use(Materials.Plain, Tints.Vary(ShootColour, rng, 0.08f), 0.2f);
            Limb(s, Vector3.Zero, new Vector3(0f, 0.09f, 0f), 0.006f, 0.003f, 5);
            foreach (float side in new[] { -1f, 1f })
            {
                using (s.Place(new Vector3(0f, 0.08f, 0f), side * 90f, 1f, -35f))
                {
                    using (s.Place(Matrix4x4.CreateScale(0.5f, 0.06f, 1f) * Matrix4x4.CreateTranslation(0f, 0f, 0.04f)))
                    {
                        s.Ball(0.05f, 8);
                    }
                }
            }

            PropMesh.Show(o, s.ToModel("shoot"));
            o.Transform.LocalScale = new Vector3(0.001f);
            shoots.Add(o.Transform);
        }

        return (roots, crusts, shoots);
    }
}
