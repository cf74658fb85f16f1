/*
 * Builds the furnace, its vent and a smog cloud in a headless world and checks that what the
 * player sees and hears agrees with the puzzle's state. The constructor joins one vent to one
 * furnace manager and lets them settle, so the furnace tests start from rest, trigger a valve or
 * the flap handle, wait, and read states and rotations. The smog test builds its own cloud and
 * steps single frames to count sounds. Angle and TakeClearingSounds turn rotations and the sound
 * count into plain numbers, and an explicit test writes preview pictures.
 */
using System.Numerics;
using Quillmere.Content.Kit;
using Quillmere.Content.Props.Furnace;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds;
using Quillmere.Content.Tests.Kit;
using Quillmere.Engine;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Tests.Props.Furnace;

/// <summary>The furnace and its vent as built for the conservatory: every press shows on the iron.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class FurnaceTests : IDisposable
{
    private readonly HeadlessHost _host;

    public FurnaceTests()
    {
        Game.Core.GameStatics.Reset();
        _host = new HeadlessHost();
        World.RethrowFaults = true;
        SoundLibrary.Define(World.Sound);
        VentItem = Vent.Build(new PropSite(World.CreateObject("vent"), "test/vent"), PlantRecords.WindmillWort, RequirementRecords.Heat);
        Manager = Quillmere.Content.Props.Furnace.Furnace.Build(new PropSite(World.CreateObject("furnace"), "test/furnace"), [VentItem]);
        Manager.Initialise();
        // Gives the parts time to come to rest after Initialise, so that rotations read at the
        // start of a test are not taken mid-movement.
        _host.Seconds(2.5f);
    }

    private World World => _host.World;

    private VentItem VentItem { get; }

    private FurnaceManager Manager { get; }

    [Fact]
    public void The_left_wheel_turns_the_heat_up_a_step_and_the_dial_and_wheel_show_it()
    {
        var raise = Manager.ValveLeft!;
        var wheel = raise.Object.GetComponent<ValveItem>()!.Vis!.Transform;
        var needle = Manager.Thermometer!.Needle!.Transform;
        // The needle may already stand away from zero at the starting temperature, so its turn is
        // measured from here. The wheel is measured from no rotation at all.
        var needleBefore = needle.LocalRotation;

        raise.Trigger();
        _host.Seconds(2.5f);

        Assert.Equal(Quillmere.Content.Props.Furnace.Furnace.StartTemperature + Quillmere.Content.Props.Furnace.Furnace.Step, Manager.CurrentTemperature);
        Assert.Equal(15f, Angle(Quaternion.Identity, wheel.LocalRotation), 1);
        // The sum runs from left to right in float: 240 times 5 is 1200, and 1200 over 80 is 15
        // degrees.
        Assert.Equal(240f * 5 / 80, Angle(needleBefore, needle.LocalRotation), 1);
        Assert.True(World.Sound.GetParameter(Manager.TemperatureParameter!) > 0f);
    }

    [Fact]
    public void Lifting_the_flap_opens_the_vent_and_a_turn_of_the_heat_drops_it_shut()
    {
        var flap = VentItem.Object.Transform.Find("Flap")!;
        var handle = VentItem.Object.Transform.Find("Flap handle")!.Object.GetComponent<TriggerInteractable>()!;

        handle.Trigger();
        _host.Seconds(1f);
        Assert.Equal(VentItem.VentState.Open, VentItem.State);
        // Angle gives a size without a sign and FlapOpenDegrees is negative, so the constant is
        // negated before comparing.
        Assert.Equal(-Vent.FlapOpenDegrees, Angle(Quaternion.Identity, flap.LocalRotation), 1);
        Assert.True(VentItem.HeatParticles!.Playing);
        // An open vent takes its handle out of use. The valve turned below is what shuts the flap
        // and gives the handle back.
        Assert.True(handle.Ignored);

        Manager.ValveRight!.Trigger();
        _host.Seconds(1f);
        Assert.Equal(VentItem.VentState.Closed, VentItem.State);
        Assert.Equal(0f, Angle(Quaternion.Identity, flap.LocalRotation), 1);
        Assert.False(VentItem.HeatParticles!.Playing);
        Assert.False(handle.Ignored);
    }

    /// <summary>
    /// The gradual case passes through a strength of 0.5 and must be heard clearing once over both
    /// steps; the other drops straight to 0 and must be silent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Smog_thins_with_its_strength_and_is_heard_going_only_when_it_clears_gradually(bool gradual)
    {
        var cloud = Smog.Build(new PropSite(World.CreateObject("smog"), "test/smog"), new Vector3(3f, 2.5f, 2f));
        var billows = cloud.Volume.Object.GetComponent<Engine.Graphics.ParticleEmitter>()!;
        // Read before the strength is changed, this is the alpha of the untouched cloud, which a
        // strength of 0.5 must halve.
        float full = billows.StartColor.W;

        int heard = 0;
        if (gradual)
        {
            cloud.Volume.DensityStrength = 0.5f;
            _host.Step();
            Assert.Equal(full * 0.5f, billows.StartColor.W, 4);
            heard += TakeClearingSounds();
        }

        cloud.Volume.DensityStrength = 0f;
        _host.Step();
        heard += TakeClearingSounds();

        Assert.Equal(0f, billows.StartColor.W);
        Assert.False(billows.Playing);
        Assert.Equal(gradual ? 1 : 0, heard);
    }

    /// <summary>Previews of the iron for a person to look at.</summary>
    [Fact(Explicit = true)]
    public void Preview_the_furnace_and_vent()
    {
        var b = new ShapeBuilder(1);
        b.Add(FurnaceLook.Stove(3));
        using (b.Place(new Vector3(0.3f, 0.36f, 0.38f)))
        {
            b.Add(FurnaceLook.Wheel(4));
        }

        using (b.Place(new Vector3(-0.3f, 0.36f, 0.38f), roll: 40f))
        {
            b.Add(FurnaceLook.Wheel(5));
        }

        using (b.Place(new Vector3(0f, 0.78f, 0.31f)))
        {
            b.Add(FurnaceLook.Dial(6));
        }

        using (b.Place(new Vector3(1.1f, 0f, 0.2f)))
        {
            b.Add(FurnaceLook.Grille(7));
            b.Add(FurnaceLook.Stand(8, 0.36f));
            // This placement is nested in the grille's, so the flap's offset and pitch are taken
            // from the grille and not from the furnace.
            using (b.Place(new Vector3(0f, 0.06f, -0.225f), pitch: -105f))
            {
                b.Add(FurnaceLook.Flap(9));
            }
        }

        Preview.Write(b.ToModel("furnace"), "furnace", new Vector3(-0.6f, 1.5f, 2.6f), new Vector3(0.4f, 0.5f, 0f));
        using var face = Quillmere.Content.Pictures.Surfaces.Render(256, 256, c => Quillmere.Content.Props.Furnace.Furnace.DrawFace(c, new SkiaSharp.SKRect(0, 0, 256, 256)));
        using var data = face.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(Preview.Folder, "thermometer-face.png"), data.ToArray());
    }

    /// <summary>
    /// The host goes first, so whatever it changes in the statics while closing is cleared as well.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        Game.Core.GameStatics.Reset();
    }

    // A headless world ends a one-shot on the frame after its post, so the sounds are counted frame by frame.
    private int TakeClearingSounds()
    {
        // Stopping with no fade takes the event out of the count at once, so the drop in
        // PlayingCount is the number of clearing sounds. Other sounds are in both counts and
        // cancel out.
        int playing = World.Sound.PlayingCount;
        World.Sound.StopEvent(Quillmere.Content.Sounds.Events.FurnaceEvents.SmogClear, 0f);
        return playing - World.Sound.PlayingCount;
    }

    /// <summary>
    /// Inverse(from) * to is the turn between the two, and its W is the cosine of half the angle:
    /// 0.9914 gives 7.5 degrees, doubled to 15. A quaternion and its negative are the same turn, so
    /// the absolute value is used and the result lies between 0 and 180. The clamp keeps a W
    /// rounded above 1 from making Acos return NaN.
    /// </summary>
    private static float Angle(Quaternion from, Quaternion to)
    {
        var d = Quaternion.Normalize(Quaternion.Inverse(from) * to);
        return 2f * MathF.Acos(Math.Clamp(MathF.Abs(d.W), 0f, 1f)) * 180f / MathF.PI;
    }
}
