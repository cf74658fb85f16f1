using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.PulseWeed;

namespace Quillmere.Content.Props.Phonograph;

/// <summary>
/// The boathouse phonograph, facing +z: a walnut case with the mandrel on top, the brass horn rising behind it, the
/// crank on its right side and, in front, the cradle where a record's box is set. The saucer it plays to is the room's:
/// it stands close by the horn.
/// </summary>
public static class Phonograph
{
    public const float CaseHeight = 0.17f;
    public const float MandrelY = CaseHeight + 0.06f;

    /// <summary>Seconds of the cylinder's slide onto the mandrel.</summary>
    public const float SlideTime = 1.2f;

    /// <summary>Degrees a second the crank and the cylinder turn while it plays.</summary>
    public const float TurnSpeed = 160f;

    private static readonly Vector3 Walnut = Palette.Linear(0x5A3A24);
    private static readonly Vector3 Wax = Palette.Linear(0x6B4A2A);
    private static readonly Vector3 Nickel = Palette.Linear(0xB8B4A8);

    public static Prop<PhonographItem> Playing(PlantRequirementConfig beat, PhonographRecordItem.RecordType right) => new("phonograph", site => Build(site, beat, right));

    public static PhonographItem Build(PropSite site, PlantRequirementConfig beat, PhonographRecordItem.RecordType right)
    {
        var body = site.Part("Case", Vector3.Zero);
        PropMesh.Show(body, Case(site.Key.Length));
        body.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.2f, -0.04f), new Vector3(0.42f, 0.4f, 0.3f)));

        var rest = site.Part("Cylinder resting", new Vector3(-0.1f, MandrelY, 0.01f));
        var inserted = site.Part("Cylinder playing", new Vector3(0.0f, MandrelY, 0.01f));
        var cylinder = site.Part("Cylinder", rest.Transform.LocalPosition);

        // Stood on its side, so that the cylinder's own up runs along the mandrel and it turns about it.
        cylinder.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        PropMesh.Show(cylinder, Cylinder(site.Key.Length));

        var pivot = site.Part("Crank", new Vector3(0.215f, 0.09f, -0.02f));
        PropMesh.Child(pivot, "Crank look", Crank(site.Key.Length));
        pivot.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0.03f, 0f, 0f), new Vector3(0.08f, 0.2f, 0.2f)));
        var crank = pivot.AddComponent<ToggleInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("crank"));
            t.InteractionNameLocalised = "PHONOGRAPH_CRANK";
            (t.ActivatedSound, t.DeActivatedSound) = ("device/phonograph-hiss", "device/phonograph-hiss-stop");
        });

        var cradle = site.Part("Record cradle", new Vector3(-0.1f, CaseHeight, 0.11f));
        cradle.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.02f, 0f), new Vector3(0.13f, 0.04f, 0.09f)));
        var slot = cradle.AddComponent<PickupSlot>(s =>
        {
            s.Type = PickupSlot.SlotType.RecordSlot;
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("record cradle"));
            s.InteractionNameLocalised = "PHONOGRAPH_RECORD_SLOT";
        });

        var phonograph = site.Holder.AddComponent<PhonographItem>(p =>
        {
            p.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("phonograph"));
            (p.RecordSlot, p.RecordCylinder, p.RecordSlotStart, p.RecordSlotInserted) = (slot, cylinder, rest.Transform, inserted.Transform);
            (p.InsertRecordDuration, p.HandlePivot, p.HandleToggle) = (SlideTime, pivot, crank);
            (p.CorrectRecord, p.PlantRequirementConfig, p.RotationSpeed) = (right, beat, TurnSpeed);
            p.MusicNoteParticles = Notes(site);
            (p.CylinderAttach, p.CylinderDetach, p.TrackStop) = ("device/cylinder-attach", "device/cylinder-detach", "record/stop");
        });
        crank.OnActivate.Add(phonograph.TurnOn);
        crank.OnDeactivate.Add(phonograph.TurnOff);
        return phonograph;
    }

    // Little dark flecks that rise and drift out of the horn's mouth while a record plays.
    private static ParticleEmitter Notes(PropSite site)
    {
        var mouth = site.Part("Notes", new Vector3(0.02f, 0.52f, -0.05f));
        mouth.Transform.LocalEulerAngles = new Vector3(-60f, 0f, 0f);
        return mouth.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("music notes", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius, p.Drag) = (5f, 2.4f, 0.12f, 35f, 0.08f, 0.6f);
            (p.StartSize, p.EndSize) = (0.018f, 0.026f);
            (p.StartColor, p.EndColor) = (new Vector4(0.22f, 0.16f, 0.1f, 0.9f), new Vector4(0.22f, 0.16f, 0.1f, 0f));
            p.Stop();
        });
    }

    private static Model Case(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Walnut, 0.12f);
        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.44f, 0.02f, 0.3f), Bevel.Round(0.006f));
        b.Box(new Vector3(0f, CaseHeight * 0.5f, 0f), new Vector3(0.4f, CaseHeight - 0.02f, 0.26f), Bevel.Chamfer(0.008f));
        b.Box(new Vector3(0f, CaseHeight - 0.005f, 0f), new Vector3(0.42f, 0.015f, 0.28f), Bevel.Round(0.005f));

        // The mandrel's frame: two nickel standards carrying the shaft, and the feed screw behind it.
        b.Use(Materials.Metal, Nickel, 0.04f);
        foreach (float x in new[] { -0.17f, 0.08f })
        {
            b.Box(new Vector3(x, CaseHeight + 0.03f, 0.01f), new Vector3(0.018f, 0.07f, 0.03f), Bevel.Chamfer(0.003f));
        }

        using (b.Place(new Vector3(-0.17f, MandrelY, 0.01f), roll: -90f))
        {
            b.Cylinder(0.005f, 0.25f, default, 10);
        }

        using (b.Place(new Vector3(-0.17f, MandrelY + 0.03f, -0.04f), roll: -90f))
        {
            b.Cylinder(0.004f, 0.25f, default, 8);
        }

        // The horn: from the reproducer's elbow a brass cone flares up and forward over the case.
        b.Use(Materials.Metal, Palette.Brass, 0.03f);
        using (b.Place(new Vector3(0.02f, MandrelY + 0.02f, -0.06f)))
        {
            b.Cylinder(0.01f, 0.09f, default, 10);
        }

        using (b.Place(new Vector3(0.02f, MandrelY + 0.1f, -0.06f), pitch: -35f))
        {
            b.Lathe(Profile.Of(0.012f, 0f, 0.02f, 0.08f, 0.04f, 0.16f, 0.08f, 0.23f, 0.13f, 0.27f, 0.128f, 0.268f, 0.078f, 0.226f, 0.038f, 0.158f, 0.018f, 0.078f, 0.01f, 0f), 28);
        }

        return b.ToModel("phonograph");
    }

    // A brown wax cylinder with a paler core, built upright about its own up axis.
    private static Model Cylinder(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Wax, 0.08f);
        using (b.Place(new Vector3(0f, -0.052f, 0f)))
        {
            b.Lathe(Profile.Of(0.012f, 0f, 0.027f, 0f, 0.028f, 0.004f, 0.028f, 0.1f, 0.027f, 0.104f, 0.012f, 0.104f), 20);
        }

        b.Use(Materials.Plain, Wax * 1.5f, 0.05f);
        for (int i = 0; i < 6; i++)
        {
            using (b.Place(new Vector3(0f, -0.044f + (i * 0.017f), 0f)))
            {
                b.Lathe(Profile.Of(0.0282f, 0f, 0.0286f, 0.001f, 0.0282f, 0.002f), 20);
            }
        }

        return b.ToModel("wax cylinder");
    }

    // The crank: a nickel arm out from the case's side with a turned wooden knob at its end.
    private static Model Crank(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Metal, Nickel, 0.04f);
        using (b.Place(Vector3.Zero, roll: -90f))
        {
            b.Cylinder(0.012f, 0.03f, default, 10);
        }

        b.Box(new Vector3(0.03f, 0.04f, 0f), new Vector3(0.012f, 0.1f, 0.018f), Bevel.Round(0.004f));
        b.Use(Materials.Wood, Palette.Linear(0x2A1C12), 0.08f);
        using (b.Place(new Vector3(0.036f, 0.085f, 0f), roll: -90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.011f, 0f, 0.013f, 0.02f, 0.009f, 0.045f, 0f, 0.045f), 12);
        }

        return b.ToModel("phonograph crank");
    }
}
