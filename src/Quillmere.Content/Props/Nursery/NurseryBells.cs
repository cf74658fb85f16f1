using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Pictures.Clues;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Papers;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.CradleFern;

namespace Quillmere.Content.Props.Nursery;

/// <summary>What the bell frame gives the nursery: the bells' keeper and the saucer on the stand beside the frame.</summary>
public sealed record NurseryBellFrame(BellManager Bells, SaucerItem Saucer);

/// <summary>
/// The nursery's bell frame: an oak frame standing against a wall with five small bells hung from its bar, each of
/// its own make, and over each a round painted tag of its beast with its name, so a bell is known by sight as well
/// as by its voice. The young fern's stand is at the frame's right hand, where the bells can be heard.
/// </summary>
public static class NurseryBells
{
    /// <summary>The bells along the bar from left to right as the player faces it: not the order of any tune.</summary>
    public static readonly string[] Hung = ["owl", "wren", "fox", "lamb", "bee"];

    /// <summary>Seconds a rung bell swings before it can be rung again.</summary>
    public const float SwingSeconds = 1.4f;

    public const float BarHeight = 1.5f;
    public const float Spacing = 0.3f;

    private const float FrameHalf = 0.85f;
    private const float BellsOut = 0.26f;
    private const float StandAt = 1.3f;

    private static readonly Vector3 Oak = Palette.Linear(0x7E5A3C);
    private static readonly Vector3 Iron = Palette.Linear(0x3A3634);

    public static Prop<NurseryBellFrame> Frame(PlantConfig fern, PlantRequirementConfig lullaby) => new("Bell frame", site => Build(site, fern, lullaby));

    private static NurseryBellFrame Build(PropSite site, PlantConfig fern, PlantRequirementConfig lullaby)
    {
        var o = site.Holder;
        PropMesh.Child(o, "Bell frame look", FrameLook(site.Key.Length));
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, BarHeight * 0.5f, BellsOut), new Vector3((FrameHalf * 2f) + 0.1f, BarHeight, 0.1f)));
        var foot = site.Part("Frame's footing", new Vector3(0f, 0f, BellsOut));
        foot.AddComponent<GroundBlocker>(g => g.Footprint = GroundBlocker.Rectangle((FrameHalf * 2f) + 0.2f, 0.5f));

        var saucer = NurseryFurniture.PlantStand.Build(new PropSite(site.Part("Fern stand", new Vector3(StandAt, 0f, 0.35f)), site.KeyOf("stand")));

        var manager = o.AddComponent<BellManager>(m => (m.Saucer, m.CradleFern, m.RequirementConfig) = (saucer, fern, lullaby));
        var bells = new Dictionary<string, BellItem>();
        for (int i = 0; i < Hung.Length; i++)
        {
            string mark = Hung[i];
            float x = (i - ((Hung.Length - 1) * 0.5f)) * Spacing;
            var bell = Bell(site, mark, new Vector3(x, BarHeight - 0.06f, BellsOut), i);
            bell.Object.GetComponent<TriggerInteractable>()!.TriggerEvent.Add(() => manager.AddBellToSequence(bell));
            bells[mark] = bell;
            Tag(site, mark, new Vector3(x, BarHeight + 0.1f, BellsOut + 0.036f));
        }

        manager.CorrectOrder = [bells["wren"], bells["bee"], bells["lamb"], bells["owl"]];
        return new NurseryBellFrame(manager, saucer);
    }

    // One bell on its strap: the trigger, its swing and its look, pivoting where the strap meets the bar.
    private static BellItem Bell(PropSite site, string mark, Vector3 pivot, int seed)
    {
        var o = site.Part("Bell " + mark, pivot);
        var swing = o.CreateChild("Swing");
        PropMesh.Show(swing, BellLook(mark, site.Key.Length + seed));
        float mouth = Mouth(mark);
        o.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, -0.1f, 0f), new Vector3((mouth * 2f) + 0.03f, 0.16f, (mouth * 2f) + 0.03f)));
        var animator = o.AddComponent<Animator>();
        animator.AddState("Still", new AnimationClip("Still", 0f, _ => swing.Transform.LocalEulerAngles = Vector3.Zero));
        animator.AddState("Ringing", new AnimationClip("Ringing", SwingSeconds, s =>
        {
            // A struck bell swings out towards the ringer and dies away in a few beats.
            float t = s.Normalised * SwingSeconds;
            float angle = 22f * MathF.Exp(-2.4f * t) * MathF.Sin(t * 9f);
            swing.Transform.LocalEulerAngles = new Vector3(angle, 0f, 0f);
        }));
        animator.AddTransition(null, "Ringing").OnTrigger(BellItem.RingTrigger);
        animator.AddTransition("Ringing", "Still").AtExitTime(1f);

        var trigger = o.AddComponent<TriggerInteractable>(t =>
        {
            t.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("bell " + mark));
            t.RepeatTrigger = true;
            t.InteractionNameLocalised = "NURSERY_BELL_" + mark.ToUpperInvariant();
            t.AudioClip = "bell/" + mark;
        });
        var bell = o.AddComponent<BellItem>(b => b.BellDuration = SwingSeconds);
        trigger.TriggerEvent.Add(bell.RingBell);
        return bell;
    }

    // The painted tag over a bell, on a short peg from the bar's face.
    private static void Tag(PropSite site, string mark, Vector3 at)
    {
        var o = site.Part("Tag " + mark, at);
        var picture = new Texture2D(240, 240, "bell tag " + mark);
        o.AddComponent<WrittenSheet>(w =>
        {
            w.Sheet = picture;
            w.Write = (c, area, texts) => NurseryPapers.Tag(mark, texts("NURSERY_MARK_" + mark.ToUpperInvariant())).Draw(c, area);
        });
        var b = new ShapeBuilder(site.Key.Length);
        b.Use(Materials.Wood, Oak * 0.8f, 0.05f);
        using (b.Place(new Vector3(0f, 0f, -0.012f), pitch: 90f))
        {
            b.Cylinder(0.062f, 0.01f, segments: 24);
        }

        b.Use(Materials.Paper, Vector3.One);
        const int n = 24;
        var loop = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            float a = i * MathF.Tau / n;
            loop[i] = new Vector3(MathF.Cos(a) * 0.055f, MathF.Sin(a) * 0.055f, 0.0005f);
        }

        b.Face(loop, Vector3.UnitZ, p => new Vector2(0.5f - (p.X / 0.11f), 0.5f - (p.Y / 0.11f)));
        PropMesh.Show(o, b.ToModel("bell tag"), PropMesh.Picture("bell tag " + mark, picture));
    }

    private static float Lip(string mark) => mark switch
    {
        "wren" => -0.11f,
        "bee" => -0.13f,
        "lamb" => -0.15f,
        "owl" => -0.16f,
        _ => -0.14f,
    };

    private static float Mouth(string mark) => mark switch
    {
        "wren" => 0.04f,
        "bee" => 0.05f,
        "lamb" => 0.055f,
        "owl" => 0.07f,
        _ => 0.058f,
    };

    // Each bell of its own make: a tiny bright handbell, a waisted one, a square sheep's bell of iron, a deep round
    // bell and a flared brass one, all hung from a leather strap with the clapper showing under the lip.
    private static Model BellLook(string mark, int seed)
    {
        var b = new ShapeBuilder(seed);
        float m = Mouth(mark);
        b.Use(Materials.Plain, Palette.Linear(0x5A3A26), 0.1f);
        b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.014f, 0.05f, 0.006f));
        b.Use(Materials.Metal, mark == "lamb" ? Iron : Palette.Brass * (mark == "fox" ? 1.05f : 0.95f), 0.05f);
        // Each profile runs from the middle of the mouth out to the lip and up the waist to the crown, so the bell
        // is shut underneath and its outside faces out.
        float lip = Lip(mark);
        var profile = mark switch
        {
            "wren" => Profile.Of(0f, lip + 0.006f, m - 0.004f, lip + 0.005f, m, lip, 0.034f, -0.1f, 0.026f, -0.07f, 0.02f, -0.045f, 0.004f, -0.04f, 0f, -0.04f),
            "bee" => Profile.Of(0f, lip + 0.006f, m - 0.004f, lip + 0.005f, m, lip, 0.04f, -0.125f, 0.028f, -0.09f, 0.03f, -0.07f, 0.026f, -0.045f, 0.004f, -0.04f, 0f, -0.04f),
            "lamb" => Profile.Of(0f, lip + 0.006f, m - 0.004f, lip + 0.005f, m, lip, 0.05f, -0.1f, 0.04f, -0.045f, 0.004f, -0.04f, 0f, -0.04f),
            "owl" => Profile.Of(0f, lip + 0.006f, m - 0.005f, lip + 0.005f, m, lip, 0.058f, -0.12f, 0.05f, -0.07f, 0.035f, -0.044f, 0.004f, -0.04f, 0f, -0.04f),
            _ => Profile.Of(0f, lip + 0.006f, m - 0.004f, lip + 0.005f, m, lip, 0.042f, -0.12f, 0.034f, -0.08f, 0.028f, -0.045f, 0.004f, -0.04f, 0f, -0.04f),
        };
        b.Lathe(profile, mark == "lamb" ? 4 : 20, mark == "lamb" ? 45f : 0f, mark == "lamb" ? 405f : 360f);
        b.Use(Materials.Metal, Iron, 0.05f);
        b.Bar(new Vector3(0f, -0.05f, 0f), new Vector3(0f, lip - 0.01f, 0f), 0.004f, 0.004f);
        using (b.Place(new Vector3(0f, lip - 0.014f, 0f)))
        {
            b.Ball(0.009f, 8);
        }

        return b.ToModel("bell " + mark);
    }

    // Two turned posts on splayed feet, a moulded bar across their tops, and a plain rail low down.
    private static Model FrameLook(int seed)
    {
        var b = new ShapeBuilder(seed);
        b.Use(Materials.Wood, Oak, 0.08f);
        foreach (float side in new[] { -1f, 1f })
        {
            using (b.Place(new Vector3(side * FrameHalf, 0f, BellsOut)))
            {
                b.Lathe(Profile.Of(0f, 0.05f, 0.03f, 0.05f, 0.03f, 0.1f, 0.022f, 0.16f, 0.02f, 0.7f, 0.028f, 0.76f, 0.02f, 0.82f, 0.02f, BarHeight - 0.05f, 0.026f, BarHeight - 0.03f, 0f, BarHeight - 0.03f), 14);
            }

            b.Box(new Vector3(side * FrameHalf, 0.025f, BellsOut), new Vector3(0.08f, 0.05f, 0.46f), Bevel.Round(0.01f));
        }

        b.Box(new Vector3(0f, BarHeight, BellsOut), new Vector3((FrameHalf * 2f) + 0.12f, 0.06f, 0.06f), Bevel.Round(0.008f));
        b.Box(new Vector3(0f, BarHeight + 0.04f, BellsOut), new Vector3((FrameHalf * 2f) + 0.18f, 0.02f, 0.08f), Bevel.Round(0.005f));
        b.Box(new Vector3(0f, 0.2f, BellsOut), new Vector3(FrameHalf * 2f, 0.035f, 0.035f), Bevel.Round(0.005f));
        return b.ToModel("bell frame");
    }
}
