using System.Globalization;
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnace;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Wolfglove;
using SkiaSharp;
using FloorState = Quillmere.Game.Puzzles.Wolfglove.TowerFloor.TowerFloorState;

namespace Quillmere.Content.Props.Tower;

/// <summary>
/// The wind tower's lift and shutters, standing in a shaft whose floor is the holder's origin: the cage rides between
/// five stops, the window of each storey above the ground opens on the cage's rail side (+x), and the wolfglove's
/// saucer rides in the cage. The dial and the two levers are on a stand inside.
/// </summary>
public static class WindTower
{
    public const int Stops = 5;
    public const float StopHeight = 3f;
    public const int CorrectStop = 2;
    public const float LiftSeconds = 5f;
    public const float ShutterSeconds = 0.9f;
    public const float ShutterOpenDegrees = 100f;

    /// <summary>Where the windows' inner faces stand from the shaft's middle, close enough to reach from the rail.</summary>
    public const float WindowX = (TowerLook.CageSize * 0.5f) + 0.3f;

    /// <summary>Each storey's shutters from the first stop up: open, half open, closed.</summary>
    public static readonly FloorState[] Pattern = [FloorState.Open, FloorState.HalfOpen, FloorState.Closed];

    /// <summary>Height of a shutter window's sill above its stop.</summary>
    public const float SillHeight = 0.9f;

    /// <summary>Width of the bare opening in a wall that a pair of shutters closes, with room for the frame's jambs.</summary>
    public const float OpeningWidth = (TowerLook.ShutterWidth * 2f) + 0.36f;
    private const float LeverReach = 1.3f;
    private const int DialPixels = 256;

    public static Prop<TowerManager> Lift(PlantRequirementConfig wind, PlantRequirementConfig pressure) =>
        new("wind tower", site => Build(site, wind, pressure));

    public static TowerManager Build(PropSite site, PlantRequirementConfig wind, PlantRequirementConfig pressure)
    {
        var o = site.Holder;
        var stops = Enumerable.Range(0, Stops).Select(i => site.Part("Stop " + i, new Vector3(0f, i * StopHeight, 0f)).Transform).ToList();
        var cage = site.Part("Cage", Vector3.Zero);
        PropMesh.Show(cage, TowerLook.Cage(site.Key.Length));

        // The cage floor is ground of its own that travels with it, so whoever stands in it rides along; it stops a
        // hand's breadth short of the lattice, so the eye never comes up against the bars.
        float inside = TowerLook.CageSize - 0.5f;
        cage.AddComponent<WalkablePatch>(p => (p.Outline, p.Moving, p.Area) = (WalkablePatch.Rectangle(inside, inside), true, 32));
        var gate = cage.CreateChild("Gate");
        gate.Transform.LocalPosition = new Vector3(-TowerLook.CageSize * 0.5f, 0f, 0f);
        PropMesh.Show(gate, TowerLook.Gate(site.Key.Length));
        var folded = cage.CreateChild("Gate folded");
        PropMesh.Show(folded, TowerLook.FoldedGate(site.Key.Length));

        // The blocker belongs to the shaft, not the cage: it takes away the shaft's own floor under the cage and before
        // its gate, so that nobody steps off the cage as it starts, nor into the shaft while it is away. In the cage it
        // would cut the cage's own floor from under whoever stood by the gate.
        const float landing = 0.35f;
        var blocker = site.Part("Shaft door blocker", new Vector3(-landing * 0.5f, 0f, 0f));
        blocker.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle(TowerLook.CageSize + landing, TowerLook.CageSize));
        blocker.AddComponent<CageGate>(g => (g.Drawn, g.Folded) = (gate, folded));

        var (raise, lower, dial) = Stand(site, cage);
        var saucer = Shelf(site, cage);
        var floors = Pattern.Select((state, i) => Storey(site, i + 1, state)).ToList();
        var anemometer = Anemometer(site);
        var shaft = site.Part("Wind in the shaft", new Vector3(0f, Stops * StopHeight * 0.5f, 0f));
        shaft.AddComponent<SoundLoop>(l => l.Event = MachineryEvents.TowerWind);

        var tower = o.AddComponent<TowerManager>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("tower"));
            t.WindFlower = Records.PlantRecords.Wolfglove;
            (t.Lift, t.ValveLeft, t.ValveRight, t.LiftLocations, t.LiftMoveDuration) = (cage, raise, lower, stops, LiftSeconds);
            (t.Saucer, t.CorrectFloor, t.PressureRequirement, t.DoorBlocker) = (saucer, CorrectStop, pressure, blocker);
            (t.MoveLiftUp, t.MoveLiftDown) = (MachineryEvents.LiftUp, MachineryEvents.LiftDown);
            (t.TowerFloors, t.WindSpeedRequirement, t.Anemometer, t.TowerWindSpeed) = (floors, wind, anemometer, MachineryEvents.TowerWindParameter);
        });
        raise.TriggerEvent.Add(tower.RaiseLift);
        lower.TriggerEvent.Add(tower.LowerLift);
        foreach (var shutter in floors.SelectMany(f => new[] { f.Left!, f.Right! }))
        {
            shutter.OnWindowStateChanged.Add(tower.OnWindowChanged);
        }

        dial.Tower = tower;
        return tower;
    }

    // The stand against the cage's back lattice, facing into the cage: the dial above, the two levers below it.
    private static (TriggerInteractable Raise, TriggerInteractable Lower, StopDial Dial) Stand(PropSite site, SceneObject cage)
    {
        var stand = cage.CreateChild("Stand");
        stand.Transform.LocalPosition = new Vector3(0.25f, 0f, -(TowerLook.CageSize * 0.5f) + 0.16f);
        PropMesh.Show(stand, TowerLook.Stand(site.Key.Length));
        var face = stand.CreateChild("Dial");
        face.Transform.LocalPosition = new Vector3(0f, 1.26f, 0.053f);
        PropMesh.Show(face, DialFace(), PropMesh.Picture("stop dial", PropPicture.Draw("stop dial", DialPixels, DialPixels, DrawDial)));
        var needle = face.CreateChild("Needle");
        needle.Transform.LocalPosition = new Vector3(0f, 0f, 0.006f);
        PropMesh.Show(needle, TowerLook.Needle());
        var dial = face.AddComponent<StopDial>(d => d.Needle = needle);

        // Facing the stand, +x is on the player's left: the left lever sends the cage up, the right one down.
        var raise = Lever(site, stand, "Raise lever", 0.17f, "LIFT_RAISE", Palette.Linear(0x5E7A4A), left: true);
        var lower = Lever(site, stand, "Lower lever", -0.17f, "LIFT_LOWER", Palette.Linear(0x8A3A2A), left: false);
        return (raise, lower, dial);
    }

    private static TriggerInteractable Lever(PropSite site, SceneObject stand, string name, float x, string label, Vector3 knob, bool left)
    {
        var pivot = stand.CreateChild(name);
        pivot.Transform.LocalPosition = new Vector3(x, 1.02f, 0.07f);
        var arm = pivot.CreateChild("Arm");
        PropMesh.Show(arm, TowerLook.Lever(site.Key.Length + name.Length, knob));
        pivot.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.2f, 0f), new Vector3(0.07f, 0.4f, 0.07f)));
        var swing = pivot.AddComponent<Game.Puzzles.Wolfglove.LeverItem>(l => (l.Lever, l.RotateDuration, l.IdleDuration) = (arm, 0.4f, LiftSeconds - 0.5f));
        var trigger = pivot.AddComponent<TriggerInteractable>(t =>
        {
            t.RepeatTrigger = true;
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf(name));
            t.InteractionNameLocalised = label;
            t.AudioClip = MachineryEvents.LiftValve;

            // Within reach from inside the cage only: the lift takes whoever works it along, so nobody may work it
            // through the open gate from the landing.
            t.OwnInteractionRadius = LeverReach;
        });
        trigger.TriggerEvent.Add(left ? swing.MoveLeft : swing.MoveRight);
        return trigger;
    }

    // An iron shelf on the front lattice by the gate, carrying the wolfglove's saucer up and down with the cage.
    private static SaucerItem Shelf(PropSite site, SceneObject cage)
    {
        var shelf = cage.CreateChild("Shelf");
        shelf.Transform.LocalPosition = new Vector3(-0.45f, 0.95f, (TowerLook.CageSize * 0.5f) - 0.2f);
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Metal, Palette.Linear(0x2E3234), 0.05f);
        b.Box(new Vector3(0f, -0.015f, 0f), new Vector3(0.36f, 0.03f, 0.34f), Bevel.Chamfer(0.006f));
        b.Bar(new Vector3(0f, -0.03f, 0.17f), new Vector3(0f, -0.35f, 0.19f), 0.02f, 0.02f);
        PropMesh.Show(shelf.CreateChild("Shelf look"), b.ToModel("saucer shelf"));
        return FlowerPots.Saucer().Build(new PropSite(shelf.CreateChild("Saucer"), site.KeyOf("saucer")));
    }

    private static TowerFloor Storey(PropSite site, int stop, FloorState state)
    {
        var window = site.Part("Window " + stop, new Vector3(WindowX, (stop * StopHeight) + SillHeight, 0f), yaw: 90f);
        PropMesh.Show(window.CreateChild("Frame"), TowerLook.WindowFrame(site.Key.Length + stop));
        bool Opens(bool left) => state == FloorState.Open || (state == FloorState.HalfOpen && left);
        WindowShutterItem Leaf(bool left)
        {
            string side = left ? "left" : "right";
            var hinge = window.CreateChild("Shutter " + side);
            hinge.Transform.LocalPosition = new Vector3(left ? -TowerLook.ShutterWidth : TowerLook.ShutterWidth, 0f, 0f);
            hinge.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(left ? TowerLook.ShutterWidth * 0.5f : -TowerLook.ShutterWidth * 0.5f, TowerLook.ShutterHeight * 0.5f, 0f), new Vector3(TowerLook.ShutterWidth, TowerLook.ShutterHeight, 0.1f)));

            // The right leaf hangs the other way round, so its own closed pose is still all zeros.
            var mount = hinge.CreateChild("Mount");
            mount.Transform.LocalEulerAngles = new Vector3(0f, left ? 0f : 180f, 0f);
            var leaf = mount.CreateChild("Leaf");
            PropMesh.Show(leaf, TowerLook.Leaf(site.Key.Length + stop + (left ? 0 : 7), TowerLook.ShutterWidth - 0.01f));
            var wind = Draught(window, left);
            var trigger = hinge.AddComponent<TriggerInteractable>(t =>
            {
                t.RepeatTrigger = true;
                t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf($"shutter {stop} {side} trigger"));
                t.InteractionNameLocalised = "TOWER_SHUTTER";
            });
            var shutter = hinge.AddComponent<WindowShutterItem>(s =>
            {
                s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf($"shutter {stop} {side}"));
                (s.Shutter, s.WindowOpenDuration, s.WindParticles) = (leaf, ShutterSeconds, wind);
                s.OpenAngle = left ? -ShutterOpenDegrees : ShutterOpenDegrees;
                (s.ShutterOpen, s.ShutterClose) = (MachineryEvents.ShutterOpen, MachineryEvents.ShutterClose);
                s.CorrectShutterState = Opens(left) ? WindowShutterItem.WindowShutterState.Open : WindowShutterItem.WindowShutterState.Closed;
            });
            trigger.TriggerEvent.Add(shutter.OnInteract);
            return shutter;
        }

        return new TowerFloor { Left = Leaf(true), Right = Leaf(false), CorrectState = state };
    }

    // Streaks of air blowing in through an open leaf's half of the window.
    private static ParticleEmitter Draught(SceneObject window, bool left)
    {
        var o = window.CreateChild(left ? "Draught left" : "Draught right");
        o.Transform.LocalPosition = new Vector3((left ? -0.5f : 0.5f) * TowerLook.ShutterWidth, TowerLook.ShutterHeight * 0.5f, 0.3f);
        o.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return o.AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("draught", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius, p.Drag) = (10f, 1.2f, 1.6f, 14f, 0.35f, 0.6f);
            (p.StartSize, p.EndSize) = (0.004f, 0.012f);
            (p.StartColor, p.EndColor) = (new Vector4(0.7f, 0.68f, 0.62f, 0.06f), new Vector4(0.7f, 0.7f, 0.68f, 0f));
            p.Stop();
        });
    }

    private static AnemometerItem Anemometer(PropSite site)
    {
        var post = site.Part("Anemometer", new Vector3(0f, (Stops * StopHeight) + 1.2f, 0f));
        var cups = post.CreateChild("Cups");
        PropMesh.Show(cups, TowerLook.Cups(site.Key.Length));
        return post.AddComponent<AnemometerItem>(a => (a.WindVane, a.WindSpeed) = (cups, MachineryEvents.AnemometerParameter));
    }

    private static Model DialFace()
    {
        var b = new ShapeBuilder(3);
        b.Use(Materials.Paper, Vector3.One);
        const int steps = 28;
        const float r = 0.115f;
        var loop = new Vector3[steps];
        for (int i = 0; i < steps; i++)
        {
            float a = -i * MathF.Tau / steps;
            loop[i] = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
        }

        // Seen from the front, +x is on the viewer's left, so the picture is laid mirrored in x to read the right way.
        b.Face(loop, Vector3.UnitZ, p => new Vector2(0.5f - (p.X / (2 * r)), 0.5f - (p.Y / (2 * r))));
        return b.ToModel("stop dial face");
    }

    // The stops in figures round the dial, the ground "0" at lower left, and the right stop nowhere marked.
    private static void DrawDial(SKCanvas c, SKRect area)
    {
        Quillmere.Content.Pictures.Paper.Draw(c, area, 53);
        var centre = new SKPoint(area.MidX, area.MidY);
        float r = area.Width * 0.46f;
        using var ink = new SKPaint { Color = Quillmere.Content.Pictures.Palette.Ink, IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = area.Width / 70f };
        using var font = new SKFont(Quillmere.Content.Pictures.Typefaces.Upright, area.Width / 7f);
        using var text = new SKPaint { Color = Quillmere.Content.Pictures.Palette.Ink, IsAntialias = true };
        for (int stop = 0; stop < Stops; stop++)
        {
            float a = (-(StopDial.Sweep * 0.5f) + (StopDial.Sweep * stop / (Stops - 1))) * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Sin(a), -MathF.Cos(a));
            c.DrawLine(centre.X + (dir.X * r * 0.78f), centre.Y + (dir.Y * r * 0.78f), centre.X + (dir.X * r * 0.95f), centre.Y + (dir.Y * r * 0.95f), ink);
            c.DrawText(stop.ToString(CultureInfo.InvariantCulture), centre.X + (dir.X * r * 0.55f), centre.Y + (dir.Y * r * 0.55f) + (font.Size * 0.35f), SKTextAlign.Center, font, text);
        }

        c.DrawCircle(centre, area.Width * 0.49f, ink);
    }
}
