#if !KESTRANE_RELEASE
using System.Numerics;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Props.Furnishing;
using Quillmere.Content.Props.Pots;
using Quillmere.Content.Records;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer;
using Quillmere.Game.Developer.Capture;
using Quillmere.Game.Developer.Cheats;
using Quillmere.Game.Developer.Optimisation;
using Quillmere.Game.Developer.Trailer;
using Quillmere.Game.Effects;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using SkiaSharp;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// The developer tools of the gameplay scene: the cheats, the frame capture, the rendering tests and their overlay,
/// the trailer's camera and shots, the book set up for filming, and a teleport marker at each of the estate's places.
/// </summary>
public static class DeveloperTools
{
    /// <summary>The places a developer is most often sent to, as the estate names them; each is open, walkable floor.</summary>
    public static IReadOnlyList<(string Name, float X, float Floor, float Z, float Yaw)> Places { get; } =
    [
        ("Lane", -30f, 42.1f, 71f, 180f), ("Gatehouse porch", -26f, 42.1f, 60f, 180f), ("Drive", -17.5f, 43f, 19.12f, 97.5f),
        ("Entrance hall", 13.5f, 44f, 16f, 90f), ("Stair hall", 16f, 44f, 20.45f, 90f), ("Back terrace", 14f, 43.25f, -5.5f, 180f),
        ("Kitchen yard", 9.65f, 43f, 40f, 90f), ("Walled garden door", -10f, 41.9f, 37f, 0f), ("Cider house", -8.5f, 42.2f, 44.55f, 90f),
        ("Wind tower", 47f, 43.55f, 66f, 0f), ("Library", 20.5f, 48.275f, -0.5f, 180f), ("Bathroom", 21f, 48.275f, 32f, 0f),
        ("Nursery", 8.45f, 52.25f, 19f, 90f), ("Attic", 19f, 52.5f, 32.5f, 0f), ("Back garden gate", 37f, 40.75f, -16.35f, 180f),
        ("Bird garden", -20.85f, 39.25f, -63f, 180f), ("Boathouse", 76f, 30.05f, -55f, 180f), ("Grotto", 14.85f, 39f, -11f, 180f),
        ("Landing", 17.2f, 48.275f, 24.5f, 270f), ("Study", 10.5f, 48.275f, 6f, 270f),
    ];

    private static int _cheatPots;

    /// <param name="unrecorded">What a recording switches off while it runs: the interface over the view.</param>
    public static void Build(Scene scene, PlayerManager player, IReadOnlyList<SceneObject> unrecorded)
    {
        var tools = scene.CreateObject("Developer tools");
        var eye = player.Object.GetComponentInChildren<PlayerCameraManager>(includeInactive: true)?.PlayerCamera
            ?? player.Object.GetComponentInChildren<Camera>(includeInactive: true)!;
        tools.AddComponent<CheatsManager>(c =>
        {
            c.TerracottaPotTemplate = new Template("Cheat pot", root => FlowerPots.Pot().Build(new PropSite(root, "developer/pot/" + _cheatPots++)));
            c.WhiteColourConfig = ColourRecords.White;
            (c.WindmillWort, c.Fulguria, c.PhoenixOfTheForest, c.MushroomConfig) = (PlantRecords.WindmillWort, PlantRecords.Fulguria, PlantRecords.PhoenixOfTheForest, PlantRecords.SapphireGloom);
            (c.SpringdanceShrub, c.NightFall, c.CradleFern, c.WaterDandelion) = (PlantRecords.SpringdanceShrub, PlantRecords.Nightfall, PlantRecords.CradleFern, PlantRecords.WaterDandelion);
            (c.SugarSweet, c.WindFlower, c.PulseFlower, c.GrottoFlower) = (PlantRecords.SugarSweet, PlantRecords.Wolfglove, PlantRecords.PulseWeed, PlantRecords.GreenDweller);
        });
        var capture = tools.AddComponent<CaptureManager>(c =>
        {
            c.SecondsToRecord = 5f;
            c.DisableDuringCapture.AddRange(unrecorded);
        });
        var overlay = Overlay(tools);
        tools.AddComponent<OptimisationTests>(o =>
        {
            o.MainCamera = eye;
            o.ReplacementMaterial = new Material("Plain") { BaseColor = new Vector4(0.7f, 0.7f, 0.7f, 1f) };
            o.DepthTextureMode = DepthTextureMode.None;
            o.UpdateInterval = 0.5f;
            (o.TxtFPS, o.TxtInfo) = overlay;
            o.FpsTextColorValues = [new(20f, new SKColor(0xC0, 0x30, 0x20)), new(40f, new SKColor(0xC0, 0x90, 0x20)), new(1000f, new SKColor(0x30, 0x80, 0x30))];
        });
        TrailerShots.Build(tools, capture);
        var interaction = player.Object.GetComponent<PlayerInteractionManager>();
        tools.AddComponent<CaptureHerbariumScript>(h =>
        {
            h.HerbariumPos = interaction?.HerbariumLocation;
            h.Blur = eye.Object.GetComponent<Blur>();
            h.Chapter3 = ChapterRecords.WalledGarden;
        });
        eye.Object.AddComponent<CameraScreenshotExport>();

        var markers = tools.CreateChild("Teleport markers");
        foreach (var (name, x, floor, z, yaw) in Places)
        {
            var marker = markers.CreateChild(name);
            marker.Transform.Position = new Vector3(x, floor + Game.Player.PlayerMovementManager.EyeHeight, z);
            marker.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
            marker.AddComponent<PlayerTeleportLocation>();
        }
    }

    /// <summary>The rendering tests' frame rate and counters in the top right corner, shown from the capturing tab.</summary>
    private static (UiLabel Fps, UiLabel Info) Overlay(SceneObject tools)
    {
        var root = tools.CreateChild("Frame-rate overlay");
        root.AddComponent<UiCanvas>(c => c.SortOrder = DeveloperPanelBuilder.SortOrder - 1);
        root.AddComponent<UiGroup>(g => (g.Alpha, g.BlocksPointer) = (0f, false));
        var box = DevLook.Box(root, "Box", new Vector2(1f, 0f), new Vector2(200, 92), new Vector2(-10, 10), new Vector2(1f, 0f));
        box.AddComponent<UiImage>(i => i.Colour = Pictures.Palette.Paper.WithAlpha(220));
        var fps = DevLook.Box(box, "FPS", new Vector2(0f, 0f), new Vector2(190, 28), new Vector2(8, 4), Vector2.Zero)
            .AddComponent<UiLabel>(l => l.Style = DevLook.Text with { Size = 24f, Bold = true });
        var info = DevLook.Box(box, "Info", new Vector2(0f, 0f), new Vector2(190, 56), new Vector2(8, 34), Vector2.Zero)
            .AddComponent<UiLabel>(l => l.Style = DevLook.Mono);
        return (fps, info);
    }
}
#endif
