/*
 * Assembles the garden's robins and hands back their configured components; how they behave is
 * left to BirdItem and SittingRobin. Robin makes the single bird that can be lured, taking its
 * stands, perches and saucer from a Places record, and gives it two hidden icons and a song
 * emitter. Sitting makes one bird of the flock, and its optional arguments decide whether it flies
 * in and whether it can leave again. Both get their animator from RobinFigure and share the sound
 * names and the Notes emitter.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Birds;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Records;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Springdance;

namespace Quillmere.Content.Estate.BackGarden;

/// <summary>
/// The bird garden's robins: the one that can be lured from post to post onto the springdance shrub, with the marks
/// over its head that show it watching a tray or taking fright, and the flock that comes to sit about the grown bush.
/// </summary>
internal static class BirdGardenRobins
{
    /// <summary>
    /// Both kinds of robin use these two sounds, so a change here is heard from the lured bird and
    /// the flock alike.
    /// </summary>
    public const string Song = "bird/robin-song";
    public const string TakeOff = "bird/robin-take-off";

    private static readonly Vector3 Alert = Palette.Linear(0xC8402E);
    private static readonly Vector3 Watching = Palette.Linear(0xE4BC66);

    /// <summary>Where the robin stands and what it needs to know of the garden.</summary>
    public sealed record Places(Vector3 Start, float StartYaw, Transform SafeSpace, Transform Roof, Transform OnFlower, SaucerItem Saucer,
        BirdFeederStandItem StartStand, BirdFeederStandItem LoggiaStand);

    public static BirdItem Robin(SceneObject parent, Places at)
    {
        // The figure, icons and emitter are children of this object and travel with it, while the
        // places it flies to belong to the garden and stay put.
        var o = parent.CreateChild("Robin");
        o.Transform.Position = at.Start;
        o.Transform.EulerAngles = new Vector3(0f, at.StartYaw, 0f);
        var animator = RobinFigure.Build(o, 7);
        // Starts the pecking at once, so the bird is already feeding when first seen.
        animator.Play("Feed");
        var alert = Icon(o, "Alert icon", Alert, diamond: true);
        var watching = Icon(o, "Detection icon", Watching, diamond: false);
        var song = Notes(o);
        return o.AddComponent<BirdItem>(b =>
        {
            // The identity comes from a fixed key, which no other object should use. Of the
            // distances set below, the four from DetectionRadius to BirdLeaveRadius shrink in
            // turn: 4, 3, 2.5 and 1.3.
            b.SerializedGuid = GuidComponent.IdentityFromKey("bird garden/robin");
            (b.StartBirdFeederStand, b.LoggiaBirdFeederStand) = (at.StartStand, at.LoggiaStand);
            (b.BirdFlowerConfig, b.AttractedColourType, b.SaucerItem) = (PlantRecords.SpringdanceShrub, ColourConfig.ColorType.Red, at.Saucer);
            (b.BirdSafeSpace, b.BirdRoofTransform, b.BirdPollinationTransform) = (at.SafeSpace, at.Roof, at.OnFlower);
            (b.DetectionRadius, b.PlayerDistanceFromFeederRadius, b.BirdScaredRadius, b.BirdLeaveRadius) = (4f, 3f, 2.5f, 1.3f);
            (b.BirdFlowerRadius, b.TimeToPollinate, b.TurnThreshold, b.FlySpeed) = (3.2f, 5f, 25f, 3.2f);
            (b.AlertIcon, b.DetectionIcon, b.Animator, b.MusicParticles) = (alert, watching, animator, song);
            // The curve is 0 at both ends and highest halfway, at 0.7; the flock's curve has the
            // same shape but peaks at 0.8.
            b.FlyingCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.7f), new Keyframe(1f, 0f));
            b.DistanceToLand = 0.5f;
            (b.RobinSinging, b.RobinLookingAtSeeds, b.RobinAlerted, b.RobinLand) = (Song, "bird/robin-look", "bird/robin-alert", "bird/robin-land");
            (b.RobinTakeOff, b.RobinDisturbed, b.RobinPollination) = (TakeOff, "bird/robin-disturbed", "bird/robin-pollinate");
            (b.BirdPuzzleMusicStart, b.BirdPuzzleMusicEnd) = ("music/bird-garden", "music/bird-garden-stop");
        });
    }

    /// <summary>A robin that comes to sit about the grown bush: flying in to its perch, or there at once.</summary>
    public static SittingRobin Sitting(SceneObject parent, string name, Vector3 perch, float yaw, bool sing, Vector3? flyFrom = null, float delay = 0f, Vector3[]? spots = null)
    {
        // The name goes into the object, its perch and spot markers and its identity, so it must
        // be unique within the flock.
        var o = parent.CreateChild("Sitting robin " + name);
        // With a start point the bird waits there and the perch becomes its target; without one it
        // is put straight on the perch.
        o.Transform.Position = flyFrom ?? perch;
        o.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        // The number depends only on the length of the name, so equal lengths share it: "on the
        // west wall" and "on the east wall" both give 27.
        var animator = RobinFigure.Build(o, 11 + name.Length);
        Transform? target = null;
        if (flyFrom is not null)
        {
            // The perch marker hangs from the parent and not from the robin, or the target would
            // move along with the bird flying to it.
            var t = parent.CreateChild("Perch of " + name);
            t.Transform.Position = perch;
            target = t.Transform;
        }

        // No spots gives an empty array, and that in turn sets CanFlyAway to false. ToArray runs
        // the query once; left lazy, it would create new markers each time it was read.
        var places = (spots ?? []).Select((p, i) =>
        {
            var spot = parent.CreateChild(name + " spot " + i);
            spot.Transform.Position = p;
            return spot.Transform;
        }).ToArray();
        return o.AddComponent<SittingRobin>(r =>
        {
            r.SerializedGuid = GuidComponent.IdentityFromKey("bird garden/sitting robin " + name);
            (r.Sing, r.Animator, r.RobinSinging, r.RobinFly) = (sing, animator, Song, TakeOff);
            (r.FlyAtStart, r.SittingTarget, r.Delay) = (target is not null, target, delay);
            r.FlightCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.8f), new Keyframe(1f, 0f));
            (r.CanFlyAway, r.FlyAwayLocations, r.BirdLeaveRadius, r.Speed) = (places.Length > 0, places, 1.8f, 3f);
            // Only a singing bird gets an emitter, so MusicParticles is null for the silent ones.
            r.MusicParticles = sing ? Notes(o) : null;
        });
    }

    // A mark floating over the robin's head, drawn on its own material so that the alert can fill it.
    private static SceneObject Icon(SceneObject robin, string name, Vector3 colour, bool diamond)
    {
        // The returned object is an empty holder and the drawn mark is its child, so switching the
        // holder on or off shows or hides the mark.
        var icon = robin.CreateChild(name);
        icon.Transform.LocalPosition = new Vector3(0f, 0.24f, 0f);
        var b = new ShapeBuilder(diamond ? 3 : 4) { Cell = 0.05f };
        // The shape itself is white, which leaves the colour to the material's BaseColor below,
        // where it can be changed for this mark alone.
        b.Use(Materials.Plain, Vector3.One);
        if (diamond)
        {
            // A square of 0.045 rolled by 45 degrees stands on its corner, about 0.064 from tip to
            // tip.
            using (b.Place(Vector3.Zero, roll: 45f))
            {
                b.Box(Vector3.Zero, new Vector3(0.045f, 0.045f, 0.008f));
            }
        }
        else
        {
            // The lathe turns about the upright axis and would leave the ring lying flat; the
            // pitch of 90 stands it up to be seen from the front.
            using (b.Place(Vector3.Zero, pitch: 90f))
            {
                b.Lathe(Profile.Of(0.016f, -0.004f, 0.026f, -0.004f, 0.026f, 0.004f, 0.016f, 0.004f), 16);
            }
        }

        var look = PropMesh.Show(icon.CreateChild("Mark"), b.ToModel(name));
        look.Material = new Material("robin " + name, MaterialKind.Unlit) { BaseColor = new Vector4(colour, 1f) };
        look.CastShadows = false;
        // Both marks start hidden, and BirdItem holds the references through which they can be
        // shown.
        icon.SetActive(false);
        return icon;
    }

    // A few pale motes rising from the robin while it sings.
    private static ParticleEmitter Notes(SceneObject robin)
    {
        var o = robin.CreateChild("Song");
        o.Transform.LocalPosition = new Vector3(0f, 0.12f, 0.03f);
        // The quarter turn tips the emitter from forward to upward, so the motes rise.
        o.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return o.AddComponent<ParticleEmitter>(e =>
        {
            // At 3 a second and 1.6 seconds each, about five motes are alive at once, well under
            // the limit of 12. Halving the start colour halves its alpha too, and the end colour
            // of zero lets each mote fade out completely.
            e.Material = new Material("robin song", MaterialKind.Particle);
            (e.Rate, e.MaxParticles, e.Lifetime, e.Speed, e.Spread) = (3f, 12, 1.6f, 0.18f, 35f);
            (e.StartSize, e.EndSize, e.Drag) = (0.012f, 0.03f, 0.4f);
            (e.StartColor, e.EndColor) = (new Vector4(1f, 0.95f, 0.8f, 1f) * 0.5f, Vector4.Zero);
            // The emitter is left stopped, so no motes appear until something starts it.
            e.Stop();
        });
    }
}
