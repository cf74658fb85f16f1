/*
 * Runs the bath corner and the linen press in a world without a screen and works their controls as
 * a player would. Each test builds its prop at a site, and those that play through a puzzle
 * initialise the parts, trigger the interactables and let the host advance time before reading the
 * state. Because events and game statics are shared, the constructor resets them and the class
 * belongs to a test collection.
 */
using Quillmere.Content.Props.Bath;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Keypad;
using Quillmere.Content.Records;
using Quillmere.Content.Sounds;
using Quillmere.Engine;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.WaterDandelion;
using BathProp = Quillmere.Content.Props.Bath.Bath;

namespace Quillmere.Content.Tests.Props.Bath;

/// <summary>The bath corner and the linen press as built for the house: their controls are bound as the rules need.</summary>
[Collection(Scenes.GameRunCollection.Name)]
public sealed class BathCornerTests : IDisposable
{
    private readonly HeadlessHost _host;

    public BathCornerTests()
    {
        // The order matters: statics are reset before a host exists, and World reads from _host,
        // so it can be used only once the host is made.
        Game.Core.GameStatics.Reset();
        _host = new HeadlessHost();
        World.RethrowFaults = true;
        SoundLibrary.Define(World.Sound);
    }

    private World World => _host.World;

    [Fact]
    public void The_tap_drips_until_every_fitting_is_home_then_fills_the_bath_at_the_boilers_heat()
    {
        var corner = BathProp.Corner(PlantRecords.WaterDandelion, RequirementRecords.WaterTemperature, RequirementRecords.Rust)
            .Build(new PropSite(World.CreateObject("bath corner"), "test/bath"));
        // The boiler is initialised before the bath, and a second passes before anything is
        // touched.
        corner.Boiler.Initialise();
        corner.Bath.Initialise();
        _host.Seconds(1f);
        var tap = corner.Bath.Tap!.Object.GetComponent<TriggerInteractable>()!;

        // With no fittings placed, the tap must leave the bath empty and be usable again once the
        // drip time is over.
        tap.Trigger();
        _host.Seconds(BathProp.DripSeconds + 1f);
        Assert.Equal(BathManager.BathState.Empty, corner.Bath.State);
        Assert.False(tap.Ignored);

        // The tee is appended to the corners so that one loop fills every slot; the flag passed to
        // Fitting picks the matching kind of piece.
        foreach (var slot in corner.Corners.Append(corner.Tee))
        {
            var piece = Plumbing.Fitting(slot == corner.Tee).Build(new PropSite(World.CreateObject("fitting"), "test/fitting/" + slot.Object.Name));
            Assert.Contains(slot.Type, piece.Types);
            // Raising the event directly takes the place of a player carrying the piece to its
            // slot.
            GameEvents.OnPickupPlacedOnSlot.Raise(piece, slot);
        }

        Assert.True(corner.Bath.HasPlacedPipes);
        // Four turns of the right-hand valve come before the tap, and lead to the saucer reading
        // of 25 checked below.
        for (int i = 0; i < 4; i++)
        {
            corner.Boiler.ValveRight!.Trigger();
        }

        tap.Trigger();
        _host.Seconds(BathProp.FillSeconds + 1f);

        Assert.Equal(BathManager.BathState.FilledWithWater, corner.Bath.State);
        Assert.Equal(25, corner.Bath.Saucer!.EnvironmentSettings[RequirementRecords.WaterTemperature]);
        Assert.True(corner.Bath.Water!.Object.ActiveSelf);
        Assert.False(corner.Bath.Drain!.IsIgnored);
    }

    [Fact]
    public void Spelling_the_housekeepers_word_on_the_press_keys_unlocks_its_doors()
    {
        var press = LinenPress.Locked().Build(new PropSite(World.CreateObject("press"), "test/press"));
        press.Door.Initialise();
        _host.Seconds(0.5f);

        // Zip pairs the first key with the first letter and so on, stopping at the shorter of the
        // two.
        foreach (var (key, letter) in press.Keypad.LetterButtons.Zip(LinenPress.Word))
        {
            Assert.Equal("a", key.GetCurrentLetter());
            var trigger = key.Object.GetComponent<TriggerInteractable>()!;
            // Each key is pressed until it shows its letter, so every letter of the word has to be
            // one the key can reach or the loop will not end. The door must still be locked before
            // each press, which means only the last one opens the lock.
            while (key.GetCurrentLetter() != letter.ToString())
            {
                Assert.Equal(DoorItem.DoorState.Locked, press.Door.CurrentDoorState);
                trigger.Trigger();
                _host.Step();
            }
        }

        Assert.Equal(DoorItem.DoorState.Closed, press.Door.CurrentDoorState);
    }

    [Fact]
    public void The_first_letter_key_is_on_the_left_of_whoever_faces_the_press()
    {
        // The press faces its +z: a player before it looks along -z, with +x on their left.
        var press = LinenPress.Locked().Build(new PropSite(World.CreateObject("press"), "test/press"));
        var across = press.Keypad.LetterButtons.Select(k => k.Transform.Position.X).ToList();
        // Each key must have a strictly smaller X than the one before, so positions 0.3, 0.1, -0.1
        // pass and two equal ones fail.
        Assert.True(across.Zip(across.Skip(1)).All(pair => pair.First > pair.Second), "the keys run " + string.Join(", ", across));
    }

    public void Dispose() => _host.Dispose();
}
