/*
 * Checks the chemistry shelf, where jars pour powder layers into a flask and a bin empties it.
 * Each test builds a Studio, places or lifts the flask by raising slot events, uses jars and then
 * moves the clock through the pour. Jar availability depends on a flask standing on the shelf, on
 * its being full and on a pour being under way. The last tests cover the tipping pose, the bin and
 * a flask restored from its save.
 */
using System.Numerics;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Puzzles.Fulguria;
using Quillmere.Game.Tests.Core;
using Powder = Quillmere.Game.Plants.ChemicalPowderConfig.ChemicalPowderType;

namespace Quillmere.Game.Tests.Puzzles.Fulguria;

public class ChemistryShelfTests : GameTest
{
    [Fact]
    public void The_jars_can_be_used_only_while_a_flask_stands_on_the_shelf()
    {
        using var studio = new Studio();
        Assert.True(studio.JarsBlocked);

        studio.PlaceFlask();
        Assert.True(studio.JarsUsable);

        studio.LiftFlask();
        Assert.True(studio.JarsBlocked);
    }

    [Fact]
    public void Each_pour_adds_a_layer_of_its_powder_and_the_third_fills_the_flask()
    {
        using var studio = new Studio();
        studio.PlaceFlask();

        studio.JarOf(Powder.Barium).OnInteract();
        // A quarter second in, the jar is still tipping. One pour blocks all four jars and also
        // holds the flask in place.
        studio.Garden.Host.Seconds(Studio.PourTime * 0.5f);
        Assert.True(studio.JarsBlocked);
        Assert.True(studio.Flask.Pickup!.Ignored);
        // A pour lasts tip, hold and return, 0.5 + PourHold + 0.5 seconds. With the first 0.25
        // already spent, this wait ends a quarter second after it.
        studio.Garden.Host.Seconds(Studio.PourTime + ChemicalJarItem.PourHold + Studio.PourTime);
        Assert.True(studio.JarsUsable);
        Assert.False(studio.Flask.Pickup!.Ignored);

        studio.Pour(Powder.Sulfur);
        studio.Pour(Powder.Barium);

        Assert.Equal([Powder.Barium, Powder.Sulfur, Powder.Barium], studio.Flask.ChemicalPowders);
        Assert.Equal(["Barium", "Sulfur", "Barium"], Studio.Layers(studio.Flask));
        Assert.True(studio.Flask.IsFull());
        // The flask still stands on the shelf here, so it is being full that blocks the jars.
        Assert.True(studio.JarsBlocked);
    }

    [Fact]
    public void A_jar_poured_after_its_flask_was_taken_adds_nothing_and_still_comes_home()
    {
        using var studio = new Studio();
        studio.PlaceFlask();
        var jar = studio.JarOf(Powder.Magnesium);
        var home = jar.Transform.Position;

        jar.OnInteract();
        studio.Garden.Host.Seconds(Studio.PourTime * 0.5f);
        // LiftFlask raises the removal directly, so it works although the pickup is ignored during
        // a pour.
        studio.LiftFlask();
        studio.Garden.Host.Seconds((2 * Studio.PourTime) + ChemicalJarItem.PourHold);

        Assert.True(studio.Flask.IsEmpty());
        Assert.False(jar.IsPouring);
        // Exact equality holds only if the jar is put back on its starting position, not merely
        // close to it.
        Assert.Equal(home, jar.Transform.Position);
        Assert.True(studio.JarsBlocked);
    }

    [Fact]
    public void The_tipped_jar_puts_its_mouth_on_the_pour_point_and_leans_towards_it()
    {
        using var studio = new Studio();
        var jar = studio.JarOf(Powder.Magnesium);

        // Find only calculates a pose; the last assertion confirms that the jar itself has not
        // moved.
        var (position, rotation) = PourPose.Find(jar.Transform, jar.Tip!, jar.PourTarget!, jar.TipAngle);
        var mouth = position + Vector3.Transform(jar.Tip!.LocalPosition, rotation);
        var lean = Vector3.Transform(Vector3.UnitY, rotation);
        var towards = Vector3.Normalize((jar.PourTarget!.Position - jar.Transform.Position) with { Y = 0f });

        Assert.True(Vector3.Distance(mouth, jar.PourTarget.Position) < 0.001f);
        // A dot product above 0.5 means the jar's up axis lies within 60 degrees of the level
        // direction to the target. A 70-degree tip straight towards it gives about 0.94.
        Assert.True(Vector3.Dot(lean, towards) > 0.5f);
        Assert.Equal(new Vector3(-0.6f, 1.2f, 0.6f), jar.Transform.Position);
    }

    [Fact]
    public void The_bin_empties_a_flask_used_on_it_and_nothing_else()
    {
        using var studio = new Studio();
        studio.PlaceFlask();
        studio.Pour(Powder.Sulfur);
        var other = studio.World.CreateObject("trowel").AddComponent<PickupInteractable>(p => p.PickupType = PickupType.Trowel);

        // One condition is broken at a time: first a trowel on the right slot, then the flask on
        // the wrong one. Neither may empty the flask or play the sound.
        GameEvents.OnPickupUsed.Raise(other, studio.BinSlot);
        GameEvents.OnPickupUsed.Raise(studio.Flask.Pickup!, studio.ShelfSlot);
        Assert.Equal([Powder.Sulfur], studio.Flask.ChemicalPowders);

        GameEvents.OnPickupUsed.Raise(studio.Flask.Pickup!, studio.BinSlot);
        Assert.True(studio.Flask.IsEmpty());
        Assert.Empty(Studio.Layers(studio.Flask));
        Assert.Equal(["bin"], studio.Sounds.Played);
        Assert.True(studio.JarsUsable);
    }

    [Fact]
    public void A_restored_flask_shows_its_powders_and_keeps_one_without_a_record_unseen()
    {
        using var studio = new Studio();
        studio.PlaceFlask();
        studio.Pour(Powder.Potassium);
        studio.Pour(Powder.Barium);
        studio.Flask.Save();
        // Potassium and barium are saved as 2 and 8. The inserted 6 reads back as titanium, for
        // which the Studio has no powder record.
        string json = studio.Flask.ToJson().Replace("[2,8]", "[2,6,8]", StringComparison.Ordinal);

        var restored = studio.NewFlask("restored");
        restored.FromJson(json);
        restored.Load();
        restored.Initialise();

        Assert.Equal([Powder.Potassium, Powder.Titanium, Powder.Barium], restored.ChemicalPowders);
        // The unknown powder keeps its place in the list and its layer stays hidden, so barium is
        // shown in the third layer rather than moving down to the second.
        Assert.Equal([true, false, true], restored.PowderMeshes.Select(l => l.Object.ActiveSelf));
        Assert.Equal(["Potassium", "Barium"], Studio.Layers(restored));
    }
}
