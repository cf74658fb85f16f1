using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnace;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Ranges;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.WaterDandelion;
using Quillmere.Game.Puzzles.WindmillWort;
using Quillmere.Game.ValueAnimation.Tracks;
using Animation = Quillmere.Game.ValueAnimation.Animation;

namespace Quillmere.Content.Props.Bath;

/// <summary>
/// The bath against its wall with the boiler beside it and the copper run between them: up from the boiler, along under
/// the hot tank and down to the tap over the bath's end. Three corners and the T are left open for their fittings; the
/// saucer stands on the bath's bottom. Its origin is the wall's face behind the bath's middle, facing into the room.
/// </summary>
public static class Bath
{
    public const float FillSeconds = 8f;
    public const float DripSeconds = 2.6f;
    public const float RustSeconds = 4f;
    public const float PlantsSeconds = 4f;
    public const float TapTurn = 180f;
    public const float DrainTurn = 90f;

    /// <summary>The boiler: 5 to 60 degrees from 45, a step of five a turn.</summary>
    public static readonly Furnace.Furnace.Setting Boiler = new(5, 60, 45, Furnace.Furnace.DialStart, Furnace.Furnace.DialSweep,
        PlantPuzzle.WaterDandelion, BathroomEvents.BoilerParameter, BathroomEvents.Burner)
    {
        Labels = ("BOILER_RAISE", "BOILER_LOWER"),
    };

    /// <summary>How far the bath and the boiler stand out from the wall, to their middles.</summary>
    public const float BathOut = 0.44f;
    public const float BoilerAlong = 1.6f;
    public const float BoilerOut = 0.4f;

    private const float PipeOut = 0.045f;
    private const float RunHeight = 2.0f;
    private const float TapAlong = -0.55f;
    private const float TapHeight = 0.88f;
    private const float RiserAlong = 1.25f;
    private const float TeeAlong = 0.3f;
    private const float TankBottom = 2.45f;

    /// <summary>What the bath corner gives the room: its bath, its boiler, and the slots its fittings go to.</summary>
    public sealed record Built(BathManager Bath, FurnaceManager Boiler, IReadOnlyList<PickupSlot> Corners, PickupSlot Tee, InteractiveSurface Bottom);

    public static Prop<Built> Corner(PlantConfig dandelion, PlantRequirementConfig heat, PlantRequirementConfig rust) =>
        new("bath", site => Build(site, dandelion, heat, rust));

    private static Built Build(PropSite site, PlantConfig dandelion, PlantRequirementConfig heat, PlantRequirementConfig rust)
    {
        int seed = site.Key.Length;
        var tubAt = new Vector3(0f, 0f, BathOut);
        var tub = site.Part("Tub", tubAt);
        PropMesh.Show(tub, BathLook.Tub(seed));
        // Only the tub's sides stop a ray, so that its bottom and the saucer on it can be reached over the rim.
        foreach (var (centre, size) in new[]
        {
            (new Vector3(0f, 0.37f, (BathLook.Width * 0.5f) - 0.04f), new Vector3(BathLook.Length * 0.8f, 0.5f, 0.06f)),
            (new Vector3(0f, 0.37f, (-BathLook.Width * 0.5f) + 0.04f), new Vector3(BathLook.Length * 0.8f, 0.5f, 0.06f)),
            (new Vector3((BathLook.Length * 0.5f) - 0.06f, 0.37f, 0f), new Vector3(0.08f, 0.5f, BathLook.Width * 0.8f)),
            (new Vector3((-BathLook.Length * 0.5f) + 0.06f, 0.37f, 0f), new Vector3(0.08f, 0.5f, BathLook.Width * 0.8f)),
        })
        {
            var side = tub.CreateChild("Tub side");
            side.Transform.LocalPosition = centre;
            side.AddComponent<BoxCollider>(b => b.Size = size);
        }

        var bottom = site.Part("Bath bottom", tubAt + new Vector3(-0.2f, BathLook.InnerBottom + 0.2f, 0f));
        bottom.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.2f, 0f), new Vector3(0.8f, 0.02f, 0.42f)));
        var surface = bottom.AddComponent<InteractiveSurface>(s => (s.SerializedGuid, s.ShowIcon) = (GuidComponent.IdentityFromKey(site.KeyOf("bottom")), false));
        var saucer = FlowerPots.Saucer().Build(new PropSite(site.Part("Saucer", tubAt + new Vector3(0.38f, BathLook.InnerBottom, 0f)), site.KeyOf("saucer")));

        var water = site.Part("Water", tubAt + new Vector3(0f, BathLook.InnerBottom + 0.01f, 0f));
        var waterLook = BathLook.Water(seed);
        var waterRenderer = water.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = waterLook.Mesh;
            r.CastShadows = false;
            foreach (var _ in waterLook.Materials)
            {
                // Drawn solid, so that the rust shows from above; it stands below a potted plant's rim.
                r.Materials.Add(new Material("bath water") { Gloss = 0.85f, BaseColor = RustyWater.Clear });
            }
        });
        water.AddComponent<RustyWater>();
        water.SetActive(false);

        var plants = site.Part("Water dandelions", tubAt + new Vector3(0f, BathLook.FullWater, 0f));
        PropMesh.Show(plants, BathLook.Rosettes(seed));
        plants.SetActive(false);

        // The tap over the bath's end, on its nipple from the last corner; the waste knob on the rim beside it.
        var tapBody = site.Part("Tap", new Vector3(TapAlong, TapHeight, PipeOut + 0.13f));
        PropMesh.Show(tapBody, BathLook.TapBody(seed));
        var tap = Handle(site, "Tap handle", new Vector3(TapAlong, TapHeight + 0.04f, PipeOut + 0.13f), "BATH_TAP", TapTurn, ignored: false);
        var drain = Handle(site, "Waste knob", tubAt + new Vector3(-BathLook.Length * 0.455f, BathLook.RimHeight - 0.01f, 0.12f), "BATH_DRAIN", DrainTurn, ignored: true);
        var spout = tapBody.Transform.LocalPosition + new Vector3(0f, -0.11f, 0.02f);
        var stream = Emitter(site, "Stream", spout, pitch: 90f, e =>
        {
            (e.Rate, e.Lifetime, e.Speed, e.Spread, e.Radius) = (60f, 0.45f, 1.6f, 3f, 0.006f);
            (e.StartSize, e.EndSize, e.Gravity) = (0.018f, 0.03f, new Vector3(0f, -3f, 0f));
            (e.StartColor, e.EndColor) = (new Vector4(0.75f, 0.82f, 0.85f, 1f) * 0.5f, new Vector4(0.8f, 0.85f, 0.9f, 1f) * 0.3f);
        });
        var drips = Emitter(site, "Drips", spout, pitch: 90f, e =>
        {
            (e.Rate, e.Lifetime, e.Speed, e.Spread) = (2.5f, 0.6f, 0.3f, 1f);
            (e.StartSize, e.EndSize, e.Gravity) = (0.012f, 0.012f, new Vector3(0f, -9f, 0f));
            (e.StartColor, e.EndColor) = (new Vector4(0.8f, 0.86f, 0.9f, 1f) * 0.6f, new Vector4(0.8f, 0.86f, 0.9f, 1f) * 0.5f);
        });
        var steam = Emitter(site, "Steam", tubAt + new Vector3(0f, BathLook.FullWater, 0f), pitch: -90f, e =>
        {
            (e.Rate, e.Lifetime, e.Speed, e.Spread, e.Radius, e.Drag) = (6f, 4f, 0.12f, 25f, 0.45f, 0.4f);
            (e.StartSize, e.EndSize) = (0.12f, 0.5f);
            (e.StartColor, e.EndColor) = (new Vector4(1f, 0.98f, 0.95f, 1f) * 0.08f, Vector4.Zero);
        });

        var (corners, tee) = PipeRun(site, seed);

        // The boiler comes before the bath, so that a restore gives the bath its heat before the bath sets itself up.
        var boiler = Furnace.Furnace.Feeding(Boiler).Build(new PropSite(site.Part("Boiler", new Vector3(BoilerAlong, 0f, BoilerOut)), site.KeyOf("boiler")));
        var bath = site.Part("Bath rules", tubAt).AddComponent<BathManager>(b =>
        {
            b.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("bath"));
            (b.Tap, b.Drain, b.BathBottom, b.Saucer) = (tap, drain, surface, saucer);
            (b.WaterDandelion, b.RustRequirement, b.WaterTemperatureRequirement) = (dandelion, rust, heat);
            (b.CornerPipeSlots, b.TPipeSlots) = ([.. corners], [tee]);
            (b.Water, b.BathFillTime, b.DripDuration) = (waterRenderer, FillSeconds, DripSeconds);
            (b.Stream, b.Drips, b.Steam, b.Vfx) = (stream, drips, steam, plants);
            b.BathFillAnimation = Rise(site, "Filling", water.Transform, BathLook.InnerBottom + 0.01f, BathLook.FullWater, FillSeconds);
            b.BathDrainAnimation = Rise(site, "Draining", water.Transform, BathLook.FullWater, BathLook.InnerBottom + 0.01f, FillSeconds);
            b.AddRustAnimation = Rusting(site, waterRenderer);
            b.BathPlantsAnimation = Spreading(site, plants.Transform);
            (b.BathDrips, b.BathFill, b.BathDrain) = ("water/drips", "water/bath-fill", "water/bath-drain");
            (b.RustyItemInWater, b.WaterTurnsRusty, b.AttachAllPipes) = ("water/splash", "water/rust", "device/pipes-fitted");
        });
        var tapTrigger = tap.Object.GetComponent<TriggerInteractable>()!;
        tapTrigger.TriggerEvent.Add(tap.TurnOn);
        tapTrigger.TriggerEvent.Add(bath.FillBath);
        var drainTrigger = drain.Object.GetComponent<TriggerInteractable>()!;
        drainTrigger.TriggerEvent.Add(drain.TurnOn);
        drainTrigger.TriggerEvent.Add(bath.DrainBath);

        boiler.HeatedItems.Add(bath);
        return new Built(bath, boiler, corners, tee, surface);
    }

    /// <summary>
    /// The copper from the boiler to the tap, with a gap at each joint for its fitting, and the slot there that holds
    /// the fitting turned to meet the pipes: the riser's head, the T under the tank, the corner over the tap, and the
    /// corner behind the tap that turns the water out to it.
    /// </summary>
    private static (List<PickupSlot> Corners, PickupSlot Tee) PipeRun(PropSite site, int seed)
    {
        float gap = BathLook.FittingLeg - 0.01f;
        var riserFoot = new Vector3(RiserAlong, 0.35f, PipeOut);
        var head = new Vector3(RiserAlong, RunHeight, PipeOut);
        var teeAt = new Vector3(TeeAlong, RunHeight, PipeOut);
        var over = new Vector3(TapAlong, RunHeight, PipeOut);
        var behind = new Vector3(TapAlong, TapHeight, PipeOut);
        var b = new Kit.ShapeBuilder(seed);
        BathLook.Pipe(b, riserFoot, head - new Vector3(0f, gap, 0f));
        BathLook.Pipe(b, head - new Vector3(gap, 0f, 0f), teeAt + new Vector3(gap, 0f, 0f));
        BathLook.Pipe(b, teeAt - new Vector3(gap, 0f, 0f), over + new Vector3(gap, 0f, 0f));
        BathLook.Pipe(b, teeAt + new Vector3(0f, gap, 0f), new Vector3(TeeAlong, TankBottom, PipeOut));
        BathLook.Pipe(b, over - new Vector3(0f, gap, 0f), behind + new Vector3(0f, gap, 0f));
        BathLook.Pipe(b, behind + new Vector3(0f, 0f, gap), behind + new Vector3(0f, 0f, 0.09f));

        // Brackets holding the run to the wall, and the copper hot tank on its two irons.
        b.Use(Kit.Materials.Metal, BathLook.Iron);
        foreach (var at in new[] { new Vector3(RiserAlong, 1.2f, 0f), new Vector3(0.85f, RunHeight, 0f), new Vector3(-0.15f, RunHeight, 0f), new Vector3(TapAlong, 1.5f, 0f) })
        {
            b.Box(at + new Vector3(0f, 0f, PipeOut * 0.5f), new Vector3(0.03f, 0.012f, PipeOut), Kit.Bevel.None);
        }

        using (b.Place(new Vector3(TeeAlong, TankBottom, 0.26f)))
        {
            b.Use(Kit.Materials.Metal, BathLook.Copper * 0.9f, 0.08f);
            b.Lathe(Kit.Profile.Of(0f, 0f, 0.2f, 0f, 0.24f, 0.06f, 0.24f, 0.6f, 0.2f, 0.66f, 0f, 0.68f), 24);
        }

        // The boiler's flue turns back into the chimney breast behind it.
        b.Use(Kit.Materials.Metal, BathLook.Iron, 0.05f);
        float flueTop = FurnaceLook.StoveSize.Y + 1.06f;
        BathLook.Along(b, new Vector3(BoilerAlong, flueTop - 0.1f, BoilerOut - (FurnaceLook.StoveSize.Z * 0.2f)), Vector3.UnitY, 0.18f, 0.09f);
        BathLook.Along(b, new Vector3(BoilerAlong, flueTop, BoilerOut - (FurnaceLook.StoveSize.Z * 0.2f)), -Vector3.UnitZ, BoilerOut - (FurnaceLook.StoveSize.Z * 0.2f), 0.09f);
        using (b.Place(new Vector3(BoilerAlong, flueTop, 0.005f), pitch: 90f))
        {
            b.Cylinder(0.14f, 0.01f, Kit.Bevel.None, 16);
        }

        b.Use(Kit.Materials.Metal, BathLook.Iron);
        b.Box(new Vector3(TeeAlong - 0.18f, TankBottom - 0.02f, 0.15f), new Vector3(0.03f, 0.03f, 0.3f), Kit.Bevel.None);
        b.Box(new Vector3(TeeAlong + 0.18f, TankBottom - 0.02f, 0.15f), new Vector3(0.03f, 0.03f, 0.3f), Kit.Bevel.None);
        PropMesh.Show(site.Part("Pipe run", Vector3.Zero), b.ToModel("pipe run"));

        var corners = new List<PickupSlot>
        {
            Slot(site, "Riser corner", head, -Vector3.UnitX, -Vector3.UnitY, tee: false),
            Slot(site, "Corner over the tap", over, Vector3.UnitX, -Vector3.UnitY, tee: false),
            Slot(site, "Corner behind the tap", behind, Vector3.UnitY, Vector3.UnitZ, tee: false),
        };
        return (corners, Slot(site, "Tee under the tank", teeAt, Vector3.UnitX, Vector3.UnitY, tee: true));
    }

    // A fitting's place: turned so that its legs, +x and +y in its own frame, run along the given directions.
    private static PickupSlot Slot(PropSite site, string name, Vector3 at, Vector3 legX, Vector3 legY, bool tee)
    {
        var o = site.Part(name, at);
        var z = Vector3.Cross(legX, legY);
        o.Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(new Matrix4x4(legX.X, legX.Y, legX.Z, 0f, legY.X, legY.Y, legY.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(tee ? 0f : 0.03f, 0.03f, 0f), new Vector3(tee ? 0.2f : 0.12f, 0.12f, 0.08f)));
        return o.AddComponent<PickupSlot>(s =>
        {
            s.Type = tee ? PickupSlot.SlotType.PipeSlotT : PickupSlot.SlotType.PipeSlotCorner;
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name));
            s.ShowIcon = true;
        });
    }

    private static BathTapItem Handle(PropSite site, string name, Vector3 at, string label, float turn, bool ignored)
    {
        var o = site.Part(name, at);
        PropMesh.Child(o, name + " look", BathLook.Capstan(site.Key.Length + name.Length, 0.055f));
        o.AddComponent<BoxCollider>(c => (c.Centre, c.Size) = (new Vector3(0f, 0.025f, 0f), new Vector3(0.12f, 0.06f, 0.12f)));
        o.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name));
            t.InteractionNameLocalised = label;
            t.AudioClip = BathroomEvents.TapTurn;
            t.IgnoreOnCreate = ignored;
        });
        return o.AddComponent<BathTapItem>(t => (t.TurnAngle, t.Axis) = (turn, PickupInteractable.RotationAxis.Up));
    }

    private static ParticleEmitter Emitter(PropSite site, string name, Vector3 at, float pitch, Action<ParticleEmitter> configure)
    {
        var o = site.Part(name, at);
        // An emitter sends along its forward axis: pitched down for the tap's water, up for the steam.
        o.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        var e = o.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material(name.ToLowerInvariant(), MaterialKind.Particle);
            configure(p);
        });
        e.Stop(clear: true);
        return e;
    }

    // The water climbs the tub, widening as the sides lean out.
    private static Animation Rise(PropSite site, string name, Transform water, float from, float to, float seconds)
    {
        var local = water.LocalPosition;
        float Width(float y) => 0.86f + (0.105f * ((y - BathLook.InnerBottom) / (BathLook.FullWater - BathLook.InnerBottom)));
        var animation = site.Part(name, Vector3.Zero).AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (seconds, true));
        animation.AnimationComponents.Add(new AnimationComponentTransform
        {
            Name = name,
            Targets = [water],
            AnimatePosition = true,
            Position = new MinMaxVector3(local with { Y = from }, local with { Y = to }),
            AnimateScale = true,
            Scale = new MinMaxVector3(new Vector3(Width(from), 1f, Width(from)), new Vector3(Width(to), 1f, Width(to))),
            EaseType = EaseType.easeOutSine,
        });
        return animation;
    }

    private static Animation Rusting(PropSite site, MeshRenderer water)
    {
        var animation = site.Part("Rusting", Vector3.Zero).AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (RustSeconds, true));
        animation.AnimationComponents.Add(new AnimationComponentShaderValue
        {
            Name = "rust",
            Targets = [water],
            ShaderVariableName = BathManager.RustAmountValue,
            Min = 0f,
            Max = 1f,
            EaseType = EaseType.easeInOutSine,
        });
        return animation;
    }

    private static Animation Spreading(PropSite site, Transform plants)
    {
        var animation = site.Part("Spreading", Vector3.Zero).AddComponent<Animation>(a => (a.Duration, a.UseScaledTime) = (PlantsSeconds, true));
        animation.AnimationComponents.Add(new AnimationComponentTransform
        {
            Name = "plants",
            Targets = [plants],
            AnimateScale = true,
            Scale = new MinMaxVector3(new Vector3(0.05f), Vector3.One),
            EaseType = EaseType.easeOutBack,
        });
        return animation;
    }
}
