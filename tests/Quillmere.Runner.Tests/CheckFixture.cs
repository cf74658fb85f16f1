using System.Numerics;
using Quillmere.Engine.Collision;
using Quillmere.Engine.Navigation;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Localisation;

namespace Quillmere.Runner.Tests;

/// <summary>
/// A small room that passes every check: a walkable floor, an item on a stand within reach, a label with a real
/// text id, a part whose reference, sound and caption are set, and two saved components with identities of their own.
/// A case plants one fault in it before the scene opens.
/// </summary>
internal static class CheckFixture
{
    public const string Path = "Assets/Fixture/Room";

    /// <summary>A text id the English texts have.</summary>
    public const string KnownText = "LANGUAGE_English";

    public static SceneCatalog Catalog(Action<Scene, FixtureParts>? plant = null) => new SceneCatalog().Add(Path, scene =>
    {
        var floor = scene.CreateObject("Floor");
        floor.AddComponent<WalkablePatch>(p => p.Outline = WalkablePatch.Rectangle(8, 8));

        var item = scene.CreateObject("Vase");
        item.Transform.Position = new Vector3(0, 1, 1.5f);
        item.AddComponent<BoxCollider>(b => b.Size = new Vector3(0.3f, 0.4f, 0.3f));
        item.AddComponent<InteractiveItem>(i => i.SerializedGuid = "3f1c1c6e-7a53-4d6b-9f0e-1d2a3b4c5d6e");

        scene.CreateObject("Label").AddComponent<GameText>(t => t.TextId = KnownText);
        scene.CreateObject("Saved A").AddComponent<FixtureSaved>(s => s.SerializedGuid = "0d6f1e2a-51c3-4b8e-8a0d-6c7b8a9f0e11");
        scene.CreateObject("Saved B").AddComponent<FixtureSaved>(s => s.SerializedGuid = "7b2e9c4d-0a1f-4e3b-b5c6-d7e8f9a0b1c2");

        var parts = scene.CreateObject("Parts").AddComponent<FixtureParts>();
        parts.Target = item;
        parts.Caption = KnownText;
        parts.Note = "not a name of anything";
        plant?.Invoke(scene, parts);
    });
}
