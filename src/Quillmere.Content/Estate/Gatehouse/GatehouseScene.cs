using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Records;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Puzzles.WindmillWort;

namespace Quillmere.Content.Estate.Gatehouse;

/// <summary>
/// The scene of the gatehouse by the lane, where the game begins: its shell, its five rooms furnished, the first
/// chapter's course that ties them together, the air of each room, and the post's place.
/// </summary>
internal static class GatehouseScene
{
    /// <summary>Seconds the smog takes to lift once the windmill wort has flowered.</summary>
    public const float SmogClearSeconds = 4f;

    /// <summary>A little more haze over everything while the smog hangs and no volume draws it.</summary>
    public const float SmogHaze = 0.004f;

    public static void Build(Scene scene)
    {
        var areas = GatehouseShell.Build(scene);
        var lane = LanePorch.Furnish(scene);
        var office = Office.Furnish(areas[Rooms.Office.Name]);
        PottingRoom.Furnish(areas[Rooms.PottingRoom.Name]);
        var conservatory = Conservatory.Furnish(areas[Rooms.Conservatory.Name]);
        var south = SouthPorch.Furnish(scene);

        var course = scene.CreateObject("Chapter one").AddComponent<WindmillWortLogic>(l =>
        {
            l.SerializedGuid = GuidComponent.IdentityFromKey("gatehouse/chapter one course");
            l.SmogPlant = PlantRecords.WindmillWort;
            (l.Door1, l.Door2, l.HerbariumItem) = (lane.FirstDoor, conservatory.SecondDoor, lane.Parcel);
            l.NavMeshObstacle = conservatory.Blocker;
            l.SmogClearTime = SmogClearSeconds;
            l.SmogMaterials = [conservatory.Smog.Billows];
            l.SmogVolumes = [conservatory.Smog.Volume];
            (l.FogCardObject, l.FogCardMaterial) = (conservatory.Smog.Veil, conservatory.Smog.VeilMaterial);
            var haze = new System.Numerics.Vector4(Kit.Palette.GardenHaze, 1f);
            (l.FogColorBefore, l.FogColorAfter) = (System.Numerics.Vector4.Lerp(haze, Props.Furnace.Smog.Colour, 0.4f), haze);
            (l.FogDensityBefore, l.FogDensityAfter) = (SmogHaze, TerrainScene.HazeDensity);
            l.WindmillWortMusicResume = "growth/windmill-wort-grown";
        });
        south.Drive.TriggerEvent.Add(course.EndMusicSequence);
        var firstPost = FirstPost.Lay(areas[Rooms.Office.Name]);
        scene.CreateObject("Post").AddComponent<GatehousePost>(p =>
        {
            (p.PostBox, p.Entry) = (lane.PostBox, lane.Entry);
            (p.FirstLetter, p.WalledGardenKey) = (firstPost.Letter, firstPost.Key);
        });

        var air = scene.CreateObject("Gatehouse air");
        AirZones.Zone(air, "gatehouse", Rooms.Office.MinX, Rooms.Office.MinZ, Rooms.Office.MaxX, Rooms.Office.MaxZ, Storeys.Gatehouse);
        AirZones.Zone(air, "gatehouse", Rooms.PottingRoom.MinX, Rooms.PottingRoom.MinZ, Rooms.PottingRoom.MaxX, Rooms.PottingRoom.MaxZ, Storeys.Gatehouse);
        AirZones.Zone(air, "gatehouse-conservatory", Rooms.Conservatory.MinX, Rooms.Conservatory.MinZ, Rooms.Conservatory.MaxX, Rooms.Conservatory.MaxZ, Storeys.Gatehouse);
        ChapterOneTest.Build(scene, lane, office);
    }
}
