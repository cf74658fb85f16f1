/*
 * Tests the scene checker by breaking a room that otherwise passes. Check builds a session from
 * the fixture's catalog, with an optional delegate that alters the room, runs the checker over
 * that one scene and returns the faults. Plant turns a kind and a place into one such alteration,
 * and the tests compare what comes back with what was put in. The drawer test builds its own
 * furniture, and the glyph test calls its check directly without a scene.
 */
using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Localisation;
using Quillmere.Runner.Check;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tests;

public sealed class CheckTests
{
    /// <summary>
    /// Each row gives the kind of fault expected and a name that its Where must contain. For Boom
    /// and Grumble the second value is also the name given to the object that Plant creates.
    /// </summary>
    public static TheoryData<string, string> Plantings() => new()
    {
        { "reference", "Parts" },
        { "text", "Label" },
        { "text", "Parts" },
        { "sound", "Parts" },
        { "identity", "Saved B" },
        { "reach", "Vase" },
        { "reach", "Bell" },
        { "exception", "Boom" },
        { "log", "Grumble" },
    };

    [Fact]
    public void A_clean_room_has_no_faults()
    {
        // This is the baseline for the other cases: if the bare room had a fault of its own, the
        // tests that count faults would fail for the wrong reason.
        var faults = Check(null);
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Plantings))]
    public void A_planted_fault_is_found_where_it_was_planted(string kind, string where)
    {
        var faults = Check((scene, parts) => Plant(kind, where, scene, parts));
        // Single also demands that one planting raises no second fault, so a component that
        // throws, for example, must not be reported under another kind as well.
        var fault = Assert.Single(faults);
        Assert.Equal(kind, fault.Kind);
        Assert.Contains(where, fault.Where, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_fault_of_a_scene_is_reported_at_once()
    {
        var faults = Check((scene, parts) =>
        {
            Plant("reference", "Parts", scene, parts);
            Plant("sound", "Parts", scene, parts);
            Plant("reach", "Vase", scene, parts);
        });
        // The kinds are sorted before the comparison, so the order of reporting is not tested, but
        // a missing, extra or doubled fault fails.
        Assert.Equal(["reach", "reference", "sound"], faults.Select(f => f.Kind).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thing_shut_in_a_drawer_is_reachable_when_its_drawer_opens_out(bool opensOut)
    {
        var faults = Check((scene, _) =>
        {
            // A cabinet whose drawer front stands proud of it; the seeds lie inside, hidden until it slides out.
            var cabinet = scene.CreateObject("Cabinet");
            // The cabinet fills z from -0.3 to 0.2. The drawer front below spans 0.23 to 0.25,
            // just clear of it, so it can be aimed at while the drawer is shut.
            cabinet.Transform.Position = new Vector3(2, 0.5f, -0.05f);
            cabinet.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.6f, 1f, 0.5f));
            var mark = scene.CreateObject("Drawer open");
            // This mark is where the drawer goes when opened. At z 0.45 it carries the seeds out
            // of the cabinet; at z 0 it matches the drawer's own place, so opening moves nothing.
            mark.Transform.Position = new Vector3(2, 0.8f, opensOut ? 0.45f : 0f);
            var drawer = scene.CreateObject("Drawer");
            drawer.Transform.Position = new Vector3(2, 0.8f, 0f);
            drawer.AddComponent<BoxCollider>(b => (b.Centre, b.Size) = (new Vector3(0, 0, 0.24f), new Vector3(0.5f, 0.15f, 0.02f)));
            drawer.AddComponent<Game.Interaction.InteractableDrawer>(d =>
                (d.SerializedGuid, d.OpenTransform) = ("2c4e6a8b-0d1f-4a3c-9e5b-7d9f1b3d5f70", mark.Transform));
            // As a child of the drawer, the seeds move with it. Shut, they span z 0.05 to 0.15,
            // inside the cabinet; opened out by 0.45 they span 0.5 to 0.6.
            var seeds = drawer.CreateChild("Seeds");
            seeds.Transform.LocalPosition = new Vector3(0, 0.02f, 0.1f);
            seeds.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.08f, 0.02f, 0.1f));
            seeds.AddComponent<Game.Interaction.InteractiveItem>(i => i.SerializedGuid = "6e8a0c2d-4f1b-4d3e-a5c7-9b1d3f5a7c92");
        });
        // Takes the last part of the path and its first word, so a Where ending in "Drawer/Seeds"
        // plus further words gives "Seeds".
        Assert.Equal(opensOut ? [] : ["Seeds"], faults.Select(f => f.Where.Split('/')[^1].Split(' ')[0]));
    }

    [Fact]
    public void A_character_no_face_draws_is_a_glyph_fault_and_ordinary_letters_are_not()
    {
        var texts = new GameTextCollection { Language = TextLanguage.English };
        texts.AddText("plain", "Wendlow, 1891: \u00e9t\u00e9");
        // This code point takes two chars in a string, so the fault can name U+10FFFD only if the
        // pair is read as one character. Single shows that the accented text above raises nothing.
        texts.AddText("odd", "\U0010FFFD");
        var fault = Assert.Single(GlyphCheck.Run([texts], null, Engine.Text.FontLibrary.Shared));
        Assert.Contains("U+10FFFD", fault.What, StringComparison.Ordinal);
    }

    private static void Plant(string kind, string where, Scene scene, FixtureParts parts)
    {
        // Named places come before the wildcard of the same kind, since the first match wins. A
        // pair with no case plants nothing, and the theory then fails for want of a fault.
        switch (kind, where)
        {
            case ("reference", _):
                parts.Target = null;
                break;
            case ("text", "Label"):
                scene.Roots.First(r => r.Name == "Label").GetComponent<GameText>()!.TextId = "NO_SUCH_TEXT";
                break;
            case ("text", _):
                parts.Caption = "NO_SUCH_CAPTION";
                break;
            case ("sound", _):
                parts.KnockEvent = "no-such-sound";
                break;
            case ("identity", _):
                // Saved B takes Saved A's identity, and the theory expects the fault to name B,
                // the one created later.
                var a = scene.Roots.First(r => r.Name == "Saved A").GetComponent<FixtureSaved>()!;
                scene.Roots.First(r => r.Name == "Saved B").GetComponent<FixtureSaved>()!.SerializedGuid = a.SerializedGuid;
                break;
            case ("reach", "Bell"):
                // Within reach and in plain sight, but with nothing for the aim to meet.
                scene.CreateObject("Bell").AddComponent<Game.Interaction.InteractiveItem>(i =>
                    (i.Transform.Position, i.SerializedGuid) = (new Vector3(1, 1, 1), "5a4b3c2d-1e0f-4a9b-8c7d-6e5f4a3b2c1d"));
                break;
            case ("reach", _):
                // A wall between the floor and the vase's stand: the vase is near but out of sight from everywhere.
                var vase = scene.Roots.First(r => r.Name == "Vase");
                vase.Transform.Position = new Vector3(0, 1, 5.2f);
                var wall = scene.CreateObject("Wall");
                // The wall spans x -10 to 10, y 0 to 3 and z 4.4 to 4.6, in front of the vase at
                // height 1 and z 5.2.
                wall.Transform.Position = new Vector3(0, 1.5f, 4.5f);
                wall.AddComponent<BoxCollider>(b => b.Size = new Vector3(20, 3, 0.2f));
                break;
            case ("exception", _):
                scene.CreateObject(where).AddComponent<Throws>();
                break;
            case ("log", _):
                scene.CreateObject(where).AddComponent<Grumbles>();
                break;
        }
    }

    private static List<Fault> Check(Action<Scene, FixtureParts>? plant)
    {
        using var session = GameSession.Headless(CheckFixture.Catalog(plant));
        using var checker = new Checker(session);
        checker.CheckScenes([CheckFixture.Path]);
        // The faults are copied into a new list before the checker and the session are disposed.
        return [.. checker.Faults];
    }

    private sealed class Throws : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("planted");
    }

    private sealed class Grumbles : Component
    {
        /// <summary>
        /// Logs an error and returns normally, which keeps the log kind apart from the exception
        /// kind.
        /// </summary>
        protected override void OnStart() => Engine.Log.Error("planted", this);
    }
}
