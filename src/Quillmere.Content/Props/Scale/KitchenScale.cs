/*
 * Builds a puzzle scale and the weights that go on it. Build lays out the moving pieces in their
 * resting pose, adds unseen markers for the ends of their travel, and hands both to a ScaleItem
 * along with the pan slots, the answer and the hinge of the door. The shapes and most of the
 * measurements come from ScaleLook, so the slots and markers here have to agree with what is drawn
 * there. BuildWeight makes a pickup whose slot type matches the pans' and whose size and stamped
 * top both follow from its pounds.
 */
using System.Globalization;
using System.Numerics;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Sounds.Events;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Scale;
using SkiaSharp;

namespace Quillmere.Content.Props.Scale;

/// <summary>
/// The painting room's scale and its five weights. Each weight put on a pan sinks the pans, tilts the beam, runs the
/// chain and steps the wheel round; the right three swing the hidden door given as its hinge.
/// </summary>
public static class KitchenScale
{
    /// <summary>The pans' answer, left to right as the player faces the scale.</summary>
    public static readonly int[] Answer = [5, 12, 3];

    /// <summary>
    /// Must include each number in Answer, or the scale could not be solved with this set; 2 and 8
    /// are the two left over.
    /// </summary>
    public static readonly int[] Weights = [2, 3, 5, 8, 12];

    private const int WeightPicturePixels = 128;

    /// <summary>A scale whose answer swings open the door hung on <paramref name="hinge"/>.</summary>
    public static Prop<ScaleItem> Opening(SceneObject hinge) => new("kitchen scale", site => Build(site, hinge));

    public static Prop<KitchenWeightItem> Weight(int pounds) => new("kitchen weight", site => BuildWeight(site, pounds));

    /// <summary>
    /// The hinge must exist before the scale is built, because the dust emitter is hung on it as a
    /// child, outside the scale's own site.
    /// </summary>
    public static ScaleItem Build(PropSite site, SceneObject hinge)
    {
        var o = site.Holder;
        var plinth = site.Part("Plinth", Vector3.Zero);
        PropMesh.Show(plinth, ScaleLook.Plinth(site.Key.Length));
        plinth.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, ScaleLook.PlinthHeight * 0.5f, 0f), new Vector3(1.05f, ScaleLook.PlinthHeight, 0.44f)));

        var platform = site.Part("Pans", new Vector3(0f, ScaleLook.PlatformTop, 0f));
        PropMesh.Show(platform, ScaleLook.PanBar(site.Key.Length));
        // Seen from the front, +x is on the player's left, so the first pan stands at +x.
        var pans = Enumerable.Range(0, 3).Select(i => Pan(site, platform, i, (1 - i) * ScaleLook.PanSpacing)).ToList();

        // This marker and the next have no model. They are parts of the site and not children of
        // the platform, so they stay put as it travels the 0.09 between them, from 0.34 down to
        // 0.25.
        var top = site.Part("Pans at rest", new Vector3(0f, ScaleLook.PlatformTop, 0f));
        var bottom = site.Part("Pans at full load", new Vector3(0f, ScaleLook.PlatformBottom, 0f));
        var beam = site.Part("Beam", new Vector3(0f, ScaleLook.BeamY, ScaleLook.ColumnZ + 0.06f));
        PropMesh.Show(beam, ScaleLook.Beam(site.Key.Length));
        // The column's front face is 0.045 out from its centre, so 0.05 sets the wheel just proud
        // of it, over the dark disc drawn as its window.
        var gear = site.Part("Gear", new Vector3(0f, ScaleLook.GearY, ScaleLook.ColumnZ + 0.05f));
        PropMesh.Show(gear, ScaleLook.Gear(site.Key.Length));
        var chain = site.Part("Chain", new Vector3(0.09f, ScaleLook.BeamY - 0.05f, ScaleLook.ColumnZ));
        PropMesh.Show(chain, ScaleLook.Chain(site.Key.Length));
        var chainRight = site.Part("Chain at rest", chain.Transform.LocalPosition);
        // The chain starts 0.09 to one side of the middle and this shift of 0.18 ends it 0.09 to
        // the other.
        var chainLeft = site.Part("Chain at full load", chain.Transform.LocalPosition + new Vector3(-0.18f, 0f, 0f));
        var bowl = site.Part("Bowl", new Vector3(-0.46f, ScaleLook.PlatformTop + 0.02f, -0.12f));
        PropMesh.Show(bowl, ScaleLook.Bowl(site.Key.Length));
        // Starts at the same spot as the bowl (0.34 + 0.02 in height) but belongs to the platform,
        // so it sinks with the pans and gives the height the bowl should be at. A change to the
        // bowl's place must be made in both.
        var bowlPivot = platform.CreateChild("Bowl height");
        bowlPivot.Transform.LocalPosition = new Vector3(-0.46f, 0.02f, -0.12f);

        var smoke = hinge.CreateChild("Dust of the hole").AddComponent<ParticleEmitter>(p =>
        {
            p.Material = new Material("priest hole dust", MaterialKind.Particle);
            (p.Rate, p.Lifetime, p.Speed, p.Spread, p.Radius, p.Drag) = (30f, 2.5f, 0.3f, 70f, 0.4f, 1.2f);
            (p.StartSize, p.EndSize) = (0.05f, 0.2f);
            (p.StartColor, p.EndColor) = (new Vector4(0.75f, 0.68f, 0.58f, 0.3f), new Vector4(0.75f, 0.7f, 0.6f, 0f));
            // Stopped as soon as it is set up, so that no dust hangs about the door before it
            // opens.
            p.Stop();
        });

        // Added last, since the parts, slots and emitter it is given must all exist by now. The
        // pans are passed in the order of Answer: index 0 at x = 0.3 wants 5, index 1 at 0 wants
        // 12, index 2 at -0.3 wants 3.
        return o.AddComponent<ScaleItem>(s =>
        {
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("scale"));
            (s.MovingScalePlatform, s.Balance, s.Gear, s.Chain, s.Bowl, s.BowlPivot) = (platform, beam, gear, chain, bowl, bowlPivot.Transform);
            (s.ScaleTop, s.ScaleBottom, s.ChainRight, s.ChainLeft) = (top.Transform, bottom.Transform, chainRight.Transform, chainLeft.Transform);
            (s.WeightSlots, s.CorrectOrder) = (pans, Answer);
            (s.SecretDoorPivot, s.TimeToOpenSecretDoor, s.SmokeParticles) = (hinge, 2.5f, smoke);
            (s.OpenSecretDoor, s.RemoveWeightFromScale) = (MachineryEvents.PriestHole, MachineryEvents.WeightUp);
        });
    }

    private static PickupSlot Pan(PropSite site, SceneObject platform, int index, float x)
    {
        // A child of the platform, so the slot and any collider hit on it move down with the drawn
        // pan. The number in the name and key counts from 1.
        var pan = platform.CreateChild("Pan " + (index + 1));
        pan.Transform.LocalPosition = new Vector3(x, 0.018f, 0f);
        pan.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0f, 0.01f, 0f), new Vector3(ScaleLook.PanRadius * 1.8f, 0.02f, ScaleLook.PanRadius * 1.8f)));
        return pan.AddComponent<PickupSlot>(s =>
        {
            s.Type = PickupSlot.SlotType.KitchenWeight;
            s.SerializedGuid = GuidComponent.IdentityFromKey(site.KeyOf("pan " + (index + 1)));
            s.ShowIcon = false;
        });
    }

    private static KitchenWeightItem BuildWeight(PropSite site, int pounds)
    {
        // Both grow with the cube root of the pounds, so volume keeps pace with weight: 8 lb gives
        // a radius of 0.056, twice that of 1 lb.
        float r = ScaleLook.WeightRadius(pounds), h = ScaleLook.WeightHeight(pounds);
        var face = PropMesh.Picture("weight " + pounds, PropPicture.Draw("weight " + pounds, WeightPicturePixels, WeightPicturePixels, (c, area) => DrawTop(c, area, pounds)));
        // The pounds are added to the seed so weights with keys of equal length still differ, and
        // the extra 0.02 of height takes in most of the lifting handle. The text id is made
        // culture-free, as in "WEIGHT_5".
        var pickup = Pickups.Make(site, ScaleLook.Weight(site.Key.Length + pounds, pounds), new Vector3(r * 2f, h + 0.02f, r * 2f), "WEIGHT_" + pounds.ToString(CultureInfo.InvariantCulture), p =>
        {
            p.PickupType = PickupType.KitchenWeight;
            p.Types = [PickupSlot.SlotType.KitchenWeight];
            (p.PickUpClip, p.PutDownClip) = (MachineryEvents.WeightUp, MachineryEvents.WeightDown);
        }, face);
        return pickup.Object.AddComponent<KitchenWeightItem>(w => (w.Weight, w.PlacedOnScale) = (pounds, MachineryEvents.WeightDown));
    }

    // A brass top stamped with its weight in pounds.
    private static void DrawTop(SKCanvas c, SKRect area, int pounds)
    {
        using var brass = new SKPaint { Color = new SKColor(0xC4, 0x9A, 0x48), IsAntialias = true };
        c.DrawRect(area, brass);
        using var ring = new SKPaint { Color = new SKColor(0x6A, 0x4E, 0x22), IsAntialias = true, IsStroke = true, StrokeWidth = area.Width / 24f };
        // The weight's round top shows only the circle that fits inside this square. At 128 pixels
        // the ring's outer edge is about 59 from the middle, inside the 64 that can be seen.
        c.DrawCircle(area.MidX, area.MidY, area.Width * 0.44f, ring);
        using var ink = new SKPaint { Color = new SKColor(0x3A, 0x2A, 0x1E), IsAntialias = true };
        using var big = new SKFont(Quillmere.Content.Pictures.Typefaces.Bold, area.Width * 0.46f);
        using var small = new SKFont(Quillmere.Content.Pictures.Typefaces.Upright, area.Width * 0.17f);
        // The height given is the text's baseline, not its middle, so it is set below centre to
        // make the figure look centred, with "lb" lower still.
        c.DrawText(pounds.ToString(CultureInfo.InvariantCulture), area.MidX, area.MidY + (area.Height * 0.1f), SKTextAlign.Center, big, ink);
        c.DrawText("lb", area.MidX, area.MidY + (area.Height * 0.34f), SKTextAlign.Center, small, ink);
    }
}
