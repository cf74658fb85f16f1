using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.GreenDweller;
using Quillmere.Game.ValueAnimation.Tracks;

namespace Quillmere.Content.Props.Fountain;

/// <summary>
/// The fountain pond: a round basin with a column in the middle and an iron standpipe on its bank, dry and silted
/// until the handle is fitted to the standpipe's spindle and turned. Then the jets play, the water rises, and the
/// great lily pads spread in two lines across the water, each line a way over the pond from one gap in the kerb to
/// another. Until they have spread, the water and the silt bear nobody.
/// </summary>
public static class FountainPond
{
    public const float Radius = 3.2f;
    public const float PadSeconds = 7f;

    /// <summary>Half the width of a line of pads, the way across.</summary>
    private const float PathHalfWidth = 0.62f;

    /// <summary>The degrees, from east towards north, where each line of pads meets the water: the east line and the west.</summary>
    public static readonly (float From, float To)[] Paths = [(0f, 80f), (180f, 100f)];

    /// <summary>Where the standpipe stands on the bank, in degrees round the pond, and how far out.</summary>
    private const float StandpipeDegrees = -38f;
    private const float StandpipeDistance = Radius + 0.45f;

    public const string HandleSound = "device/fountain-handle";
    public const string RunningSound = "ambience/fountain";

    /// <summary>The handle lying in wait elsewhere, and the fountain that takes it.</summary>
    public static FountainManager Build(SceneObject parent, Vector2 centre, float ground, PickupInteractable handle)
    {
        var o = parent.CreateChild("Fountain pond");
        o.Transform.Position = new Vector3(centre.X, ground, centre.Y);
        var bands = Paths.Select(Band).ToArray();
        float rm = Radius - (FountainLook.KerbWidth * 0.5f);
        var runs = KerbRuns(bands, rm);
        PropMesh.Child(o, "Kerb", FountainLook.Kerb(3_301, Radius, runs, FountainLook.KerbHeight));
        PropMesh.Child(o, "Sills", FountainLook.Kerb(3_306, Radius, Gaps(runs), FountainLook.SillHeight));
        PropMesh.Child(o, "Pond floor", FountainLook.Floor(3_302, Radius));
        PropMesh.Child(o, "Column", FountainLook.Column(3_303));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.95f, 0f), new Vector3(1.2f, 1.9f, 1.2f)));

        // The water bears nobody but where the pads lie, and the kerb is stepped over only at its gaps.
        var inner = Radius + 0.1f;
        var disc = Circle(inner, 72);
        Blocker(o, "Pond", Clip(disc, bands.Select(b => (b.Normal, b.Offset - PathHalfWidth)).ToArray()));
        foreach (var (band, i) in bands.Select((b, i) => (b, i)))
        {
            Blocker(o, "Pond cap " + i, Clip(disc, [(-band.Normal, -(band.Offset + PathHalfWidth))]));
        }

        var left = Blocker(o, "West pads blocker", Clip(disc, [(bands[1].Normal, bands[1].Offset + PathHalfWidth), (-bands[1].Normal, -(bands[1].Offset - PathHalfWidth))]));
        var right = Blocker(o, "East pads blocker", Clip(disc, [(bands[0].Normal, bands[0].Offset + PathHalfWidth), (-bands[0].Normal, -(bands[0].Offset - PathHalfWidth))]));

        var water = o.CreateChild("Water");
        var sheet = new ShapeBuilder(3_304);
        Estate.Terrain.MereWater.Sheet(sheet, Vector2.Zero, new Vector2(Radius - FountainLook.KerbWidth + 0.02f) / 1.08f, 0f);
        PropMesh.Child(water, "Water sheet", sheet.ToModel("pond water"), null).Materials[0] = Estate.Terrain.GroundSurfaces.Water;
        water.AddComponent<Furnace.SoundLoop>(s => s.Event = RunningSound);

        var (slot, standpipe) = Standpipe(o, handle);
        var jets = new[] { Jet(o, "West jet", -1f), Jet(o, "East jet", 1f) };
        var pads = Pads(o, water, bands);

        return o.AddComponent<FountainManager>(f =>
        {
            f.SerializedGuid = GuidComponent.IdentityFromKey("Back garden/fountain");
            (f.FountainHandleSlot, f.HandlePickup, f.WaterStreamLeft, f.WaterStreamRight, f.Water) = (slot, handle, jets[0], jets[1], water);
            (f.LilyPadAnimation, f.NavMeshBlockLeft, f.NavMeshBlockRight) = (pads, left, right);
            (f.TurnHandle, f.FountainResume) = (HandleSound, RunningSound);
        });
    }

    /// <summary>The fountain's handle, a pickup standing on its shaft's end with its forward axis straight down, as it stands fitted.</summary>
    public static Prop<PickupInteractable> Handle { get; } = new("Fountain handle", site =>
    {
        var holder = site.Holder;
        var pickup = Pickups.Make(site, FountainLook.Handle(site.Key.Length), new Vector3(0.42f, 0.06f, 0.06f), "FOUNTAIN_HANDLE", p =>
        {
            p.HoldingRotation = new Vector3(-60f, 0f, 0f);
            (p.PickUpClip, p.PutDownClip) = ("item/pick-up", "item/put-down");
        });
        var box = holder.GetComponent<BoxCollider>()!;
        (box.Centre, box.Size) = (new Vector3(0f, 0f, FountainLook.ShaftLength * 0.45f), new Vector3(0.42f, 0.07f, FountainLook.ShaftLength + 0.05f));
        return pickup;
    });

    // A way across as a band between two lines: its outward normal and its middle's distance from the centre.
    private static (Vector2 Normal, float Offset) Band((float From, float To) path)
    {
        float water = Radius - FountainLook.KerbWidth;
        Vector2 At(float degrees) => new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * water;
        var (a, b) = (At(path.From), At(path.To));
        var along = Vector2.Normalize(b - a);
        var normal = new Vector2(along.Y, -along.X);
        if (Vector2.Dot(normal, (a + b) / 2f) < 0f)
        {
            normal = -normal;
        }

        return (normal, Vector2.Dot(a, normal));
    }

    // The kerb stands where no way across meets it: its runs of degrees between the gaps.
    private static List<(float, float)> KerbRuns((Vector2 Normal, float Offset)[] bands, float radius)
    {
        const int steps = 180;
        bool Open(float degrees)
        {
            var p = new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * radius;
            return bands.Any(b => MathF.Abs(Vector2.Dot(p, b.Normal) - b.Offset) < PathHalfWidth);
        }

        var runs = new List<(float, float)>();
        float? start = null;
        float first = 0f;
        while (Open(first))
        {
            first += 360f / steps;
        }

        for (int i = 0; i <= steps; i++)
        {
            float d = first + (i * 360f / steps);
            if (!Open(d))
            {
                start ??= d;
            }
            else if (start is { } s)
            {
                runs.Add((s, d));
                start = null;
            }
        }

        if (start is { } last)
        {
            runs.Add((last, first + 360f));
        }

        return runs;
    }

    // Between the runs of the kerb, where the ways across begin, the kerb sinks to a sill just over the water.
    private static List<(float, float)> Gaps(List<(float From, float To)> runs) =>
        [.. runs.Select((r, i) => (r.To, i + 1 < runs.Count ? runs[i + 1].From : runs[0].From + 360f))];

    private static Vector2[] Circle(float radius, int n) =>
        [.. Enumerable.Range(0, n).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / n), MathF.Sin(i * MathF.Tau / n)) * radius)];

    // Keeps the part of a convex outline where every half-plane dot(p, n) <= d holds.
    private static Vector2[] Clip(Vector2[] outline, (Vector2 Normal, float Limit)[] halves)
    {
        var points = outline.ToList();
        foreach (var (n, d) in halves)
        {
            var kept = new List<Vector2>();
            for (int i = 0; i < points.Count; i++)
            {
                var (a, b) = (points[i], points[(i + 1) % points.Count]);
                float da = Vector2.Dot(a, n) - d, db = Vector2.Dot(b, n) - d;
                if (da <= 0f)
                {
                    kept.Add(a);
                }

                if ((da < 0f) != (db < 0f))
                {
                    kept.Add(a + ((b - a) * (da / (da - db))));
                }
            }

            points = kept;
        }

        return [.. points];
    }

    private static SceneObject Blocker(SceneObject pond, string name, Vector2[] outline)
    {
        var o = pond.CreateChild(name);
        o.AddComponent<GroundBlocker>(g => (g.Footprint, g.Height) = (outline, 2f));
        return o;
    }

    // The standpipe on the bank by the gate path, and the spindle on its top that takes the handle, shaft down.
    private static (PickupSlot, SceneObject) Standpipe(SceneObject pond, PickupInteractable handle)
    {
        float a = StandpipeDegrees * MathF.PI / 180f;
        var o = pond.CreateChild("Standpipe");
        o.Transform.LocalPosition = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * StandpipeDistance;
        PropMesh.Child(o, "Standpipe look", FountainLook.Standpipe(3_305));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, FountainLook.StandpipeHeight * 0.5f, 0f), new Vector3(0.3f, FountainLook.StandpipeHeight, 0.3f)));
        var socket = o.CreateChild("Spindle");
        socket.Transform.LocalPosition = new Vector3(0f, FountainLook.StandpipeHeight + FountainLook.ShaftLength - 0.06f, 0f);
        socket.Transform.EulerAngles = new Vector3(90f, 40f, 0f);
        var slot = socket.AddComponent<PickupSlot>(s =>
        {
            s.SerializedGuid = GuidComponent.IdentityFromKey("Back garden/fountain/spindle");
            s.InteractionNameLocalised = "FOUNTAIN_SOCKET";
            s.PlaceablePickups = [handle];
        });
        socket.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0f, FountainLook.ShaftLength * 0.5f), new Vector3(0.2f, 0.2f, FountainLook.ShaftLength)));
        handle.Slots = [.. handle.Slots, slot];
        return (slot, o);
    }

    // A jet from a spout, arcing out and falling into the pond.
    private static ParticleEmitter Jet(SceneObject pond, string name, float side)
    {
        var o = pond.CreateChild(name);
        o.Transform.LocalPosition = new Vector3(side * FountainLook.SpoutReach, FountainLook.SpoutHeight + 0.05f, 0f);
        o.Transform.EulerAngles = new Vector3(-38f, side * 90f, 0f);
        var jet = o.AddComponent<ParticleEmitter>(e =>
        {
            e.Material = new Material(name, MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread, e.Radius) = (220f, 260, 0.8f, 3f, 3f, 0.01f);
            (e.StartSize, e.EndSize, e.Gravity, e.Drag) = (0.016f, 0.04f, new Vector3(0f, -9.8f, 0f), 0.1f);
            (e.StartColor, e.EndColor) = (new Vector4(0.8f, 0.9f, 0.95f, 0.55f), new Vector4(0.9f, 0.95f, 1f, 0.05f));
        });
        jet.Stop(clear: true);
        return jet;
    }

    // The great pads along each way across, smaller ones about the rest of the water, and two flowers; the water
    // rises first, then the pads open out one after another.
    private static Quillmere.Game.ValueAnimation.Animation Pads(SceneObject pond, SceneObject water, (Vector2 Normal, float Offset)[] bands)
    {
        var o = pond.CreateChild("Lily pads");
        var r = new Quillmere.Engine.Rng(3_310);
        var pads = new List<Transform>();
        void Pad(Vector2 at, float radius, bool great, bool flower = false)
        {
            var p = o.CreateChild("Pad " + pads.Count);
            p.Transform.LocalPosition = new Vector3(at.X, FountainLook.WaterLevel + 0.005f, at.Y);
            p.Transform.LocalEulerAngles = new Vector3(0f, r.Range(0f, 360f), 0f);
            PropMesh.Child(p, "Pad look", FountainLook.LilyPad(3_320 + pads.Count, radius, great));
            if (flower)
            {
                var f = p.CreateChild("Flower");
                f.Transform.LocalPosition = new Vector3(radius * 0.35f, 0f, radius * 0.2f);
                PropMesh.Show(f, FountainLook.Flower(3_400 + pads.Count));
            }

            pads.Add(p.Transform);
        }

        float water0 = Radius - FountainLook.KerbWidth;
        foreach (var (normal, offset) in bands)
        {
            var along = new Vector2(normal.Y, -normal.X);
            for (int i = 0; i < 4; i++)
            {
                Pad((normal * offset) + (along * ((i - 1.5f) * 0.88f)), 0.46f, great: true, flower: i == 2);
            }
        }

        for (int i = 0; i < 11; i++)
        {
            float a = r.Range(200f, 340f) * MathF.PI / 180f, d = r.Range(1f, water0 - 0.35f);
            Pad(new Vector2(MathF.Cos(a), MathF.Sin(a)) * d, r.Range(0.16f, 0.3f), great: false, flower: i == 4);
        }

        var rise = o.CreateChild("Pond filling");
        return rise.AddComponent<Quillmere.Game.ValueAnimation.Animation>(a =>
        {
            (a.Duration, a.UseScaledTime) = (PadSeconds, true);
            a.AnimationComponents.Add(new AnimationComponentTransform
            {
                Name = "Water rises",
                AnimatePosition = true,
                Position = new MinMaxVector3(new Vector3(0f, 0.04f, 0f), new Vector3(0f, FountainLook.WaterLevel, 0f)),
                EndTime = 0.45f,
                EaseType = Quillmere.Engine.Tweening.EaseType.easeOutQuad,
                SkipTargetIfInactive = false,
                Targets = [water.Transform],
            });
            a.AnimationComponents.Add(new AnimationComponentTransform
            {
                Name = "Pads open",
                AnimateScale = true,
                Scale = new MinMaxVector3(new Vector3(0.001f), Vector3.One),
                StartTime = 0.3f,
                StaggerDuration = 0.3f,
                EaseType = Quillmere.Engine.Tweening.EaseType.easeOutBack,
                SkipTargetIfInactive = false,
                Targets = [.. pads],
            });
        });
    }
}
