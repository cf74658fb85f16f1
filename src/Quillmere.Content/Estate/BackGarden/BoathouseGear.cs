using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// What a boathouse keeps besides the phonograph: the skiff laid up keel uppermost on its trestles by the water gate,
/// a pair of oars on pegs on the north wall west of the door, and a coil of rope by the west wall.
/// </summary>
internal static class BoathouseGear
{
    private const float SkiffLength = 3.4f;
    private const float SkiffBeam = 1.05f;
    private const float TrestleHeight = 0.55f;

    private static readonly Vector3 Tarred = Palette.Linear(0x3A2E26);
    private static readonly Vector3 Painted = Palette.Linear(0x4E6A5A);
    private static readonly Vector3 Ash = Palette.Linear(0xB08A5C);
    private static readonly Vector3 Hemp = Palette.Linear(0xA88E62);

    public static void Lay(Room room)
    {
        room.Add(Skiff(), Standing.At(2.1f, 1.7f));
        room.Add(Oars(), On.NorthWall(at: 1.65f, height: 1.45f));
        room.Add(Rope(), Standing.At(0.45f, 3.3f));
    }

    // Clinker planks on a tarred bottom, keel up, on two trestles; the hull stands the walkable floor off.
    private static Prop<SceneObject> Skiff() => new("Skiff", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Ash * 0.8f, 0.15f);
        foreach (float x in new[] { -SkiffLength * 0.28f, SkiffLength * 0.28f })
        {
            b.Box(new Vector3(x, TrestleHeight - 0.04f, 0f), new Vector3(0.09f, 0.08f, SkiffBeam + 0.2f), Bevel.Chamfer(0.01f));
            foreach (float z in new[] { -0.5f, 0.5f })
            {
                using (b.Place(new Vector3(x, (TrestleHeight - 0.08f) * 0.5f, z * (SkiffBeam + 0.05f)), roll: 0f, pitch: z * 16f))
                {
                    b.Box(Vector3.Zero, new Vector3(0.07f, TrestleHeight - 0.06f, 0.07f), Bevel.Chamfer(0.008f));
                }
            }
        }

        // The hull: a spindle laid along x, squashed to the boat's beam and depth, its strakes painted and its bottom tarred.
        var hull = Profile.Of(0f, 0f, 0.16f, 0.25f, 0.34f, 0.7f, 0.46f, 1.3f, 0.5f, 1.9f, 0.47f, 2.6f, 0.38f, 3.1f, 0.3f, SkiffLength - 0.01f, 0f, SkiffLength);
        var lying = Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * Matrix4x4.CreateScale(1f, 0.62f, SkiffBeam) *
            Matrix4x4.CreateTranslation(-SkiffLength * 0.5f, TrestleHeight + 0.28f, 0f);
        b.Use(Materials.Wood, Painted, 0.2f);
        using (b.Place(lying))
        {
            b.Lathe(hull, 6, 270f, 360f);
            b.Lathe(hull, 6, 0f, 90f);
        }

        b.Use(Materials.Wood, Tarred, 0.15f);
        using (b.Place(lying))
        {
            b.Lathe(hull, 12, 90f, 270f);
        }

        b.Box(new Vector3(0f, TrestleHeight + 0.59f, 0f), new Vector3(SkiffLength * 0.92f, 0.04f, 0.05f), Bevel.Round(0.01f));
        PropMesh.Child(site.Holder, "Skiff look", b.ToModel("skiff"));
        site.Holder.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.6f, 0f), new Vector3(SkiffLength, 1.2f, SkiffBeam + 0.2f)));
        var footing = site.Holder.CreateChild("Skiff's footing");
        footing.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(SkiffLength + 0.1f, SkiffBeam + 0.3f));
        return site.Holder;
    });

    // Two ash oars lying across two pegs, their blades to the east.
    private static Prop<SceneObject> Oars() => new("Oars", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Tarred * 1.4f, 0.1f);
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            b.Box(new Vector3(x, -0.03f, 0.06f), new Vector3(0.03f, 0.03f, 0.12f), Bevel.Round(0.008f));
        }

        for (int i = 0; i < 2; i++)
        {
            float y = i * 0.05f, z = 0.04f + (i * 0.045f);
            b.Use(Materials.Wood, Ash * (1f - (i * 0.08f)), 0.12f);
            using (b.Place(new Vector3(-1.15f, y, z), roll: -90f))
            {
                b.Cylinder(0.02f, 1.75f, Bevel.Round(0.005f), 10);
            }

            b.Box(new Vector3(0.92f, y, z), new Vector3(0.62f, 0.13f, 0.012f), Bevel.Round(0.02f));
        }

        PropMesh.Child(site.Holder, "Oars look", b.ToModel("oars"));
        return site.Holder;
    });

    // A hemp painter coiled flat on the boards, a few turns on top of each other.
    private static Prop<SceneObject> Rope() => new("Rope", site =>
    {
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Plain, Hemp, 0.25f);
        for (int i = 0; i < 5; i++)
        {
            float r = 0.2f - (i * 0.018f), y = 0.012f + (i * 0.016f);
            using (b.Place(new Vector3(0f, y, 0f)))
            {
                b.Lathe(Profile.Of(r - 0.012f, -0.012f, r, -0.012f, r + 0.012f, 0f, r, 0.012f, r - 0.012f, 0.012f), 24);
            }
        }

        PropMesh.Child(site.Holder, "Rope look", b.ToModel("rope coil"));
        return site.Holder;
    });
}
