using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Nightfall;
using Sky = Quillmere.Content.Pictures.Clues.AtticPapers.Sky;

namespace Quillmere.Content.Props.Lantern;

/// <summary>
/// The attic's magic lantern: a japanned tin lantern on its baseboard with a brass lens, its lamp's chimney on top,
/// and a long carrier of four slides passing through the stage in front of the lamp. One knob on its right runs the
/// show; once the show is over, the knob on its left draws the slides back. It throws north, so the carrier runs
/// along the world's x axis.
/// </summary>
public static class MagicLantern
{
    /// <summary>From one slide's place in the carrier to the next.</summary>
    public const float SlideStep = 0.16f;

    /// <summary>Seconds each step of the show lasts.</summary>
    public const float ShowStep = 1.6f;

    /// <summary>Full angle of the thrown picture.</summary>
    public const float BeamAngle = 30f;

    public const float LensHeight = 0.15f;
    public const float Reach = 7f;

    private const float Stage = 0.11f;
    private const float LensFront = 0.33f;
    private const float CarrierOut = -0.24f;
    private const float BeamLength = 3.2f;

    /// <summary>The plain lamp's light, before any slide colours it.</summary>
    public static readonly Vector3 LampLight = new(2.4f, 2.05f, 1.5f);

    private static readonly Vector3 Japan = Palette.Linear(0x24201E);
    private static readonly Vector3 Carrier = Palette.Linear(0x8A6446);

    public static Prop<MagicLanternItem> Throwing(PlantConfig nightfall, PlantRequirementConfig dusk, SaucerItem saucer, IReadOnlyList<MagicLanternSlideItem> correctOrder) =>
        new("Magic lantern", site => Build(site, nightfall, dusk, saucer, correctOrder));

    private static MagicLanternItem Build(PropSite site, PlantConfig nightfall, PlantRequirementConfig dusk, SaucerItem saucer, IReadOnlyList<MagicLanternSlideItem> correctOrder)
    {
        var o = site.Holder;
        PropMesh.Child(o, "Lantern look", Look(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.14f, -0.05f), new Vector3(0.22f, 0.28f, 0.26f)));

        // The carrier starts drawn out to the left, every slide's place clear of the lamp.
        var tray = site.Part("Slide carrier", new Vector3(CarrierOut, LensHeight - 0.0425f, Stage));
        PropMesh.Show(tray, CarrierLook(site.Key.Length));
        var inserted = site.Part("Carrier in", new Vector3(0f, LensHeight - 0.0425f, Stage)).Transform;
        var slots = new List<PickupSlot>();
        for (int i = 0; i < MagicLanternItem.SlideCount; i++)
        {
            var place = tray.CreateChild("Slide place " + (i + 1));
            place.Transform.LocalPosition = new Vector3(-i * SlideStep, 0f, 0f);
            place.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.045f, 0f), new Vector3(0.14f, 0.09f, 0.04f)));
            slots.Add(place.AddComponent<PickupSlot>(s =>
            {
                s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("slide place " + (i + 1)));
                s.Type = PickupSlot.SlotType.MagicLanternTray;
                s.InteractionNameLocalised = "LANTERN_SLIDE_PLACE";
            }));
        }

        var (spot, cone, coneMaterial, beam) = Light(site);
        var on = Knob(site, "Show knob", new Vector3(0.125f, 0.1f, -0.06f), "LANTERN_SHOW", "device/lantern-on", ignored: false);
        var off = Knob(site, "Back knob", new Vector3(-0.125f, 0.1f, -0.06f), "LANTERN_DRAW_BACK", null, ignored: true);
        var lantern = o.AddComponent<MagicLanternItem>(l =>
        {
            (l.SlideSlots, l.InsertedPosition, l.SpotLight, l.VolumetricLight, l.LightConeMaterial, l.LightConeAlpha) = (slots, inserted, spot, beam, coneMaterial, 0.02f);
            (l.Tray, l.PlantRequirement, l.PlantConfig, l.SaucerItem, l.Interval, l.IntervalDistance) = (tray, dusk, nightfall, saucer, ShowStep, SlideStep);
            (l.ButtonTrigger, l.OffTrigger, l.LightCone, l.CorrectOrder) = (on, off, cone, [.. correctOrder]);
            (l.SlidePlacedEvent, l.MagicLanternOff) = ("device/slide-place", "device/lantern-off");
        });
        on.TriggerEvent.Add(lantern.TurnOn);
        off.TriggerEvent.Add(lantern.TurnOff);
        return lantern;
    }

    /// <summary>
    /// A painted slide in its wooden frame, its sky in a round window and its number on the frame: a pickup that
    /// fits the lantern's carrier, throwing its colour and picture.
    /// </summary>
    public static Prop<MagicLanternSlideItem> Slide(Sky sky) => new("Lantern slide", site =>
    {
        // The lantern's picture runs bottom row first, so the sky is painted upside down for it to land upright.
        var cookie = PropPicture.Draw("slide " + sky, AtticPapers.SlidePixels, AtticPapers.SlidePixels, (c, area) =>
        {
            c.Scale(1f, -1f, 0f, area.MidY);
            AtticPapers.PaintSlide(c, area, sky);
        });
        var face = PropPicture.Draw("slide face " + sky, 280, 170, (c, area) => SlideFace(c, area, sky));
        var pickup = Pickups.Make(site, SlideLook(site.Key.Length), new Vector3(0.14f, 0.085f, 0.012f), "LANTERN_SLIDE_" + AtticPapers.Number(sky), p =>
        {
            p.PickupType = PickupType.MagicLanternSlide;
            p.Types = [PickupSlot.SlotType.MagicLanternTray];
            (p.PickUpClip, p.PutDownClip) = ("device/slide-place", "device/slide-place");
        }, PropMesh.Picture("slide face " + sky, face));
        return pickup.Object.AddComponent<MagicLanternSlideItem>(s => (s.Color, s.Cookie) = (new Vector4(Light(sky), 1f), cookie));
    });

    /// <summary>A sheet stretched on a frame of poles, facing the lantern, for the pictures to fall on.</summary>
    public static Prop<SceneObject> Screen { get; } = new("Lantern screen", site =>
    {
        var o = site.Holder;
        PropMesh.Child(o, "Screen look", ScreenLook(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 1.1f, 0.05f), new Vector3(1.9f, 1.8f, 0.1f)));
        var foot = site.Part("Screen's footing", new Vector3(0f, 0f, 0.05f));
        foot.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(2f, 0.4f));
        return o;
    });

    /// <summary>The linear colour of the lamp's light through each slide.</summary>
    public static Vector3 Light(Sky sky) => sky switch
    {
        Sky.LowSun => new Vector3(2.5f, 1.45f, 0.6f),
        Sky.RedCloud => new Vector3(2.4f, 0.8f, 0.75f),
        Sky.FirstStar => new Vector3(0.9f, 0.95f, 2.2f),
        Sky.Moon => new Vector3(1.3f, 1.5f, 2.3f),
        Sky.Noon => new Vector3(2.5f, 2.4f, 2f),
        _ => new Vector3(1.9f, 1.9f, 1.7f),
    };

    // The lamp's light: the spot that throws the picture, a faint cone of the lamp's colour for when the air shows
    // nothing, and the shaft that carries the picture's colours when it does. Dark until the first show.
    private static (SpotLight, SceneObject, Material, LanternBeam) Light(PropSite site)
    {
        var lens = site.Part("Lens light", new Vector3(0f, LensHeight, LensFront));
        lens.Transform.LocalEulerAngles = new Vector3(-7f, 0f, 0f);
        var spot = lens.AddComponent<SpotLight>(s => (s.Color, s.Angle, s.Range) = (LampLight, BeamAngle, Reach));

        var cone = lens.CreateChild("Light cone");
        var coneMaterial = new Material("lantern cone", MaterialKind.Emissive) { Emission = new Vector3(0.05f) };
        PropMesh.Show(cone, Beam(site.Key.Length, 1)).Material = coneMaterial;

        var shaft = lens.CreateChild("Light shaft");
        var shaftMaterial = new Material("lantern shaft", MaterialKind.Emissive) { Emission = new Vector3(0.09f) };
        var shaftLook = PropMesh.Show(shaft, Beam(site.Key.Length, 3));
        (shaftLook.Material, shaftLook.Enabled) = (shaftMaterial, false);
        var beam = shaft.AddComponent<LanternBeam>();
        beam.Enabled = false;
        lens.SetActive(false);
        return (spot, cone, coneMaterial, beam);
    }

    private static TriggerInteractable Knob(PropSite site, string name, Vector3 at, string label, string? sound, bool ignored)
    {
        var knob = site.Part(name, at);
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        using (b.Place(Vector3.Zero, roll: 90f))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.012f, 0f, 0.012f, 0.015f, 0.02f, 0.02f, 0.02f, 0.03f, 0f, 0.032f), 16);
        }

        PropMesh.Show(knob, b.ToModel(name));
        knob.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (Vector3.Zero, new Vector3(0.07f, 0.06f, 0.06f)));
        return knob.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name));
            (t.RepeatTrigger, t.IgnoreOnCreate) = (true, ignored);
            t.InteractionNameLocalised = label;
            t.AudioClip = sound;
        });
    }

    // The tin body on its baseboard, the lamp's chimney with a cap, the stage's brass cheeks and the lens tube.
    private static Model Look(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Palette.Linear(0x5A3E2C), 0.06f);
        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.3f, 0.02f, 0.42f), Bevel.Round(0.004f));
        b.Use(Materials.Metal, Japan, 0.04f);
        b.Box(new Vector3(0f, 0.14f, -0.05f), new Vector3(0.2f, 0.24f, 0.26f), Bevel.Round(0.01f));
        using (b.Place(new Vector3(0f, 0.26f, -0.07f)))
        {
            b.Lathe(Profile.Of(0f, 0f, 0.045f, 0f, 0.038f, 0.02f, 0.032f, 0.12f, 0.05f, 0.13f, 0.05f, 0.145f, 0f, 0.15f), 16);
        }

        b.Use(Materials.Metal, Palette.Brass * 0.9f, 0.04f);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * 0.08f, LensHeight, Stage - 0.02f), new Vector3(0.03f, 0.15f, 0.02f));
            b.Box(new Vector3(side * 0.08f, LensHeight, Stage + 0.02f), new Vector3(0.03f, 0.15f, 0.02f));
        }

        b.Box(new Vector3(0f, LensHeight, 0.085f), new Vector3(0.12f, 0.12f, 0.01f));
        AlongZ(b, 0.125f, LensFront, 0.045f, 24);
        AlongZ(b, LensFront - 0.03f, LensFront, 0.05f, 24);
        b.Use(Materials.Glass, Palette.Linear(0xC8D8E0), 0f);
        AlongZ(b, LensFront - 0.004f, LensFront + 0.002f, 0.04f, 24);

        // A glint of the lamp through the body's red peep-glass.
        b.Use(Materials.Plain, Palette.Linear(0xA83A2A), 0.1f);
        b.Box(new Vector3(0.101f, 0.17f, -0.05f), new Vector3(0.004f, 0.03f, 0.03f));
        return b.ToModel("magic lantern");
    }

    // A cylinder along z between two depths, closed at both ends.
    private static void AlongZ(ShapeBuilder b, float z0, float z1, float r, int n)
    {
        var near = new int[n];
        var far = new int[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            near[i] = b.Vertex(new Vector3(0f, LensHeight, z0) + (d * r), d, new Vector2(i / (float)n, 0f));
            far[i] = b.Vertex(new Vector3(0f, LensHeight, z1) + (d * r), d, new Vector2(i / (float)n, 1f));
        }

        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            b.Quad(near[i], near[j], far[j], far[i]);
        }

        var cap = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            float a = -i * MathF.Tau / n;
            cap[i] = new Vector3(MathF.Cos(a) * r, LensHeight + (MathF.Sin(a) * r), z1);
        }

        b.Face(cap, Vector3.UnitZ, p => new Vector2(p.X, p.Y));
    }

    // The long wooden carrier: a rail under four slide frames' places, from just right of the first to past the last.
    private static Model CarrierLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Carrier, 0.06f);
        float right = 0.085f, left = -((MagicLanternItem.SlideCount - 1) * SlideStep) - 0.085f;
        b.Box(new Vector3((left + right) * 0.5f, -0.01f, 0f), new Vector3(right - left, 0.02f, 0.03f), Bevel.Round(0.003f));
        for (int i = 0; i <= MagicLanternItem.SlideCount; i++)
        {
            float x = 0.08f - (i * SlideStep);
            b.Box(new Vector3(x, 0.015f, 0f), new Vector3(0.012f, 0.05f, 0.03f));
        }

        b.Use(Materials.Metal, Palette.Brass, 0.04f);
        b.Box(new Vector3(left - 0.01f, 0.01f, 0f), new Vector3(0.02f, 0.04f, 0.036f));
        return b.ToModel("slide carrier");
    }

    // A shaft of light along +z from the lens: nested open cones, bright at the lens and fading to nothing at the
    // far end, so the additive glow reads as dust in the beam.
    private static Model Beam(int seed, int layers)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Plain, Vector3.One);
        const int n = 20, rings = 6;
        float spread = MathF.Tan(BeamAngle * 0.5f * MathF.PI / 180f);
        for (int layer = 0; layer < layers; layer++)
        {
            float scale = 1f - (layer * 0.28f);
            var rows = new int[rings + 1][];
            for (int k = 0; k <= rings; k++)
            {
                float t = k / (float)rings, z = t * BeamLength, r = 0.04f + (z * spread * scale);
                float glow = (1f - t) * (1f - t);
                rows[k] = new int[n];
                for (int i = 0; i < n; i++)
                {
                    float a = i * MathF.Tau / n;
                    var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                    rows[k][i] = b.Vertex(new Vector3(0f, 0f, z) + (d * r), d, new Vector2(i / (float)n, t), new Vector3(glow));
                }
            }

            for (int k = 0; k < rings; k++)
            {
                for (int i = 0; i < n; i++)
                {
                    int j = (i + 1) % n;
                    b.Quad(rows[k][i], rows[k][j], rows[k + 1][j], rows[k + 1][i]);
                    b.Quad(rows[k][j], rows[k][i], rows[k + 1][i], rows[k + 1][j]);
                }
            }
        }

        return b.ToModel("lantern beam");
    }

    // A slide standing in its frame, its face towards +z: the frame's wood, and a face on either side for its picture.
    private static Model SlideLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Palette.Linear(0x6A4A32), 0.05f);
        b.Box(new Vector3(0f, 0.0425f, 0f), new Vector3(0.14f, 0.085f, 0.01f), Bevel.Round(0.002f));
        b.Use(Materials.Paper, Vector3.One);
        foreach (float side in new[] { -1f, 1f })
        {
            float z = side * 0.0052f;
            Vector3[] loop = side > 0
                ? [new(-0.068f, 0.002f, z), new(0.068f, 0.002f, z), new(0.068f, 0.083f, z), new(-0.068f, 0.083f, z)]
                : [new(0.068f, 0.002f, z), new(-0.068f, 0.002f, z), new(-0.068f, 0.083f, z), new(0.068f, 0.083f, z)];
            b.Face(loop, new Vector3(0f, 0f, side), p => new Vector2((side > 0 ? 0.068f - p.X : p.X + 0.068f) / 0.136f, 1f - ((p.Y - 0.002f) / 0.081f)));
        }

        return b.ToModel("lantern slide");
    }

    // The slide's face: mahogany frame, its number in white paint, and the painted sky in its round window.
    private static void SlideFace(SkiaSharp.SKCanvas c, SkiaSharp.SKRect area, Sky sky)
    {
        c.Clear(new SkiaSharp.SKColor(0x6A, 0x42, 0x2C));
        float d = area.Height * 0.78f;
        var window = new SkiaSharp.SKRect(area.MidX - (d / 2), area.MidY - (d / 2), area.MidX + (d / 2), area.MidY + (d / 2));
        c.Save();
        AtticPapers.PaintSlide(c, window, sky);
        c.Restore();
        using var font = new SkiaSharp.SKFont(Content.Pictures.Typefaces.Of(Content.Pictures.TypeStyle.Bold), area.Height * 0.2f);
        using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0xF0, 0xE8, 0xD4), IsAntialias = true };
        c.DrawText(AtticPapers.Number(sky).ToString(System.Globalization.CultureInfo.InvariantCulture), area.Left + (area.Width * 0.1f), area.MidY + (area.Height * 0.08f), SkiaSharp.SKTextAlign.Center, font, paint);
        c.DrawText(AtticPapers.Number(sky).ToString(System.Globalization.CultureInfo.InvariantCulture), area.Right - (area.Width * 0.1f), area.MidY + (area.Height * 0.08f), SkiaSharp.SKTextAlign.Center, font, paint);
    }

    // Two poles on crossed feet with a rail along the top, and the sheet tied between them.
    private static Model ScreenLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Palette.Linear(0x7E5A3C), 0.08f);
        foreach (float side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * 0.92f, 1f, 0.05f), new Vector3(0.045f, 2f, 0.045f), Bevel.Round(0.008f));
            b.Box(new Vector3(side * 0.92f, 0.02f, 0.05f), new Vector3(0.06f, 0.04f, 0.5f), Bevel.Round(0.008f));
        }

        b.Box(new Vector3(0f, 1.98f, 0.05f), new Vector3(1.94f, 0.04f, 0.04f), Bevel.Round(0.006f));
        b.Use(Materials.Plain, Palette.Linear(0xF2EEE2), 0.05f);
        b.Box(new Vector3(0f, 1.2f, 0.05f), new Vector3(1.76f, 1.5f, 0.006f));
        b.Use(Materials.Plain, Palette.Linear(0x9A8C70), 0.1f);
        foreach (float y in new[] { 0.46f, 1.94f })
        {
            b.Box(new Vector3(0f, y, 0.05f), new Vector3(1.8f, 0.012f, 0.012f));
        }

        return b.ToModel("lantern screen");
    }
}
