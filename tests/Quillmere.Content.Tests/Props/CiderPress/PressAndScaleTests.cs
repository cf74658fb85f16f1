/*
 * Builds the cider press, the apple basket and the kitchen scale in a headless world and checks
 * that their parts move as the puzzles need. A test triggers the lever or raises a placement
 * event, lets some seconds pass on the host, then compares transforms with values kept from
 * before. xUnit makes a new instance for each test, so no world is shared, but the game's statics
 * outlive an instance and are reset both before and after it.
 */
using System.Numerics;
using Quillmere.Content.Props.CiderPress;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Scale;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Scale;

namespace Quillmere.Content.Tests.Props.CiderPress;

/// <summary>The press and the scale as built for the house: each press of the player shows on the wood and iron.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class PressAndScaleTests : IDisposable
{
    private readonly HeadlessHost _host;

    /// <summary>
    /// The statics are cleared before the host exists, so nothing left by an earlier test reaches
    /// the new world, and the sounds are defined before a test builds its props.
    /// </summary>
    public PressAndScaleTests()
    {
        Game.Core.GameStatics.Reset();
        _host = new HeadlessHost();
        World.RethrowFaults = true;
        SoundLibrary.Define(World.Sound);
    }

    private World World => _host.World;

    public void Dispose()
    {
        _host.Dispose();
        Game.Core.GameStatics.Reset();
    }

    [Fact]
    public void Pulling_the_lever_swings_it_turns_the_crank_and_screw_and_brings_the_presser_down_onto_the_tray_and_up_again()
    {
        var press = Quillmere.Content.Props.CiderPress.CiderPress.Build(new PropSite(World.CreateObject("press"), "test/press"), RequirementRecords.Sugar);
        var lever = press.CiderPressLever!;
        var arm = lever.Transform.Children[0];
        // Position and rotation are structs, so this and the crank's value below are snapshots
        // that stay as they are while the press moves.
        var up = press.Presser!.Transform.Position;
        var crank = press.CiderPressHandle!.Transform.LocalRotation;
        Assert.NotNull(press.Saucer!.Slot);
        Assert.IsType<InteractiveSurface>(press.AppleTray);

        lever.Trigger();
        _host.Seconds(0.3f);
        Assert.True(MathF.Abs(arm.EulerAngles.Z) > 20f, $"lever at {arm.EulerAngles.Z}");
        // With the 0.3 seconds already run this makes 3.1 since the pull, when the presser must be
        // down. The 7 seconds further on are its time to rise again.
        _host.Seconds(2.8f);

        Assert.True(press.Presser.Transform.Position.Y < up.Y - 0.4f, "the presser is down");
        Assert.True(press.Presser.Transform.Position.Y > press.AppleTray!.Transform.Position.Y, "and still above the tray");
        Assert.NotEqual(crank, press.CiderPressHandle.Transform.LocalRotation);
        Assert.True(press.DustParticles!.Playing, "an empty press puffs dust");
        _host.Seconds(7f);
        Assert.Equal(up, press.Presser.Transform.Position);
        Assert.False(press.IsUsingPress);
    }

    [Fact]
    public void The_basket_holds_one_apple_of_each_variety_and_no_three_of_them_but_the_right_ones_make_its_sugar()
    {
        var apples = Apples.Basket().Build(new PropSite(World.CreateObject("basket"), "test/basket"));

        Assert.Equal([4, 6, 9, 13, 17], apples.Select(a => a.Sugar));
        Assert.All(apples, a => Assert.Equal(PickupType.Apple, a.Pickup!.PickupType));
        // The strict order a < b < c takes each set of three once and never the same apple twice.
        // Of the ten sets only 4 + 6 + 17 makes 27; the nearest others are 4 + 9 + 13 = 26 and 6 +
        // 9 + 13 = 28.
        var sums = from a in apples
                   from b in apples
                   from c in apples
                   where a.Sugar < b.Sugar && b.Sugar < c.Sugar && a.Sugar + b.Sugar + c.Sugar == 27
                   select (a.Sugar, b.Sugar, c.Sugar);
        Assert.Equal([(4, 6, 17)], sums);
    }

    [Fact]
    public void A_weight_on_a_pan_sinks_the_pans_tilts_the_beam_and_steps_the_wheel()
    {
        var hinge = World.CreateObject("hinge");
        var scale = KitchenScale.Build(new PropSite(World.CreateObject("scale"), "test/scale"), hinge);
        var weight = KitchenScale.Weight(12).Build(new PropSite(World.CreateObject("weight"), "test/weight"));
        var pans = scale.MovingScalePlatform!.Transform.Position;
        var pickup = weight.Object.GetComponent<PickupInteractable>()!;
        Assert.Contains(PickupSlot.SlotType.KitchenWeight, pickup.Types);
        Assert.All(scale.WeightSlots, s => Assert.Equal(PickupSlot.SlotType.KitchenWeight, s.Type));

        // The event is raised directly instead of playing out a placement, so the scale has to
        // answer to the event itself.
        GameEvents.OnPickupPlacedOnSlot.Raise(pickup, scale.WeightSlots[1]);
        _host.Seconds(1.5f);

        Assert.True(scale.MovingScalePlatform.Transform.Position.Y < pans.Y - 0.02f, "the pans sink");
        // The tilt is in proportion to the load: 12 as a share of the greatest weight, times the
        // greatest angle, compared to one decimal place.
        Assert.Equal(12f / ScaleItem.MaxWeight * ScaleItem.MaxBalanceAngle, scale.Balance!.Transform.LocalEulerAngles.Z, 1);
        // One step backwards from zero reads as 360 less the interval, not as a negative angle.
        Assert.Equal(360f - scale.GearRotationInterval, scale.Gear!.Transform.EulerAngles.Z, 1);
        Assert.Equal(new[] { 5, 12, 3 }, scale.CorrectOrder);
    }
}
