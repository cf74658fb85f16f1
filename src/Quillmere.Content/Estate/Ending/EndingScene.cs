using System.Numerics;
using Quillmere.Content.Estate.House;
using Quillmere.Content.Estate.Plan;
using Quillmere.Content.Estate.Terrain;
using Quillmere.Content.Scenes.Core;
using Quillmere.Content.Scenes.Gameplay;
using Quillmere.Content.Screens.Flow;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Menus;

namespace Quillmere.Content.Estate.Ending;

/// <summary>
/// The library one year later, a scene of its own that the end of the credits opens: the house's shell with the
/// library furnished and lit, the land and the mere beyond its windows, the player by the writing table, and the
/// screens the closing needs. It restores from the main save, so nothing here shares an identity with the game's.
/// </summary>
internal static class EndingScene
{
    /// <summary>Where the player stands, on the library floor, facing east down the room.</summary>
    public static readonly Vector3 Standing = new(20.5f, Rooms.Library.FloorY, -0.5f);

    public const float Facing = 90f;

    public static void Build(Scene scene)
    {
        var managers = SceneManagers.Build(scene, g => (g.IsTitleScene, g.IsEndingScene, g.BackgroundMusicEvent) = (false, true, "music/ending"));
        MotionCurves.Build(managers);
        Records.StoryManagers.Achievements(managers);
        PlayerRig.Registries(scene);
        var player = PlayerRig.Build(scene, Standing, Facing);
        OwnIdentities(player);

        // The view out first, baked on its own, then the house around the library.
        TerrainScene.Land(scene);
        GroundLight.Bake(scene);
        var areas = HouseShell.Build(scene);
        var ending = LibraryYearLater.Furnish(scene, areas[Rooms.Library.Name]);

        var canvas = CoreInterface.Canvas(scene, "Interface");
        var play = PlayerScreens.Build(canvas);
        var pause = PauseMenuBuilder.Build(CoreInterface.Screen<UIPauseScreen>(canvas, "PauseScreen").Object);
        var dialog = ConfirmationDialogBuilder.Build(CoreInterface.Screen<UIConfirmationDialogScreen>(canvas, "ConfirmationDialog").Object);
        var epilogue = EpilogueBuilder.Build(CoreInterface.Screen<UIEpilogueScreen>(canvas, "Epilogue").Object);
        var closing = EndingBuilder.Build(CoreInterface.Screen<UIEndingScreen>(canvas, "EndingScreen").Object);
        var achievements = AchievementPopupBuilder.Build(canvas);
        var loading = LoadingScreenBuilder.Build(canvas, hideAtStart: true);
        var options = Screens.Options.OptionsScreenBuilder.Build(canvas);
        CoreInterface.Manager(canvas, m =>
        {
            options.Assign(m);
            m.LoadingScreen = loading;
            PlayerScreens.Give(m, play);
            (m.PauseScreen, m.ConfirmationDialog, m.AchievementsScreen) = (pause, dialog, achievements);
            (m.Epilogue, m.EndingScreen) = (epilogue, closing);
        });
        _ = ending;
    }

    // The player's own records in the main save say where the game left off, at the post box: not here.
    private static void OwnIdentities(PlayerManager player)
    {
        var o = player.Object;
        o.GetComponent<PlayerMovementManager>()!.SerializedGuid = GuidComponent.IdentityFromKey("ending/player/movement");
        o.GetComponent<PlayerCameraManager>()!.SerializedGuid = GuidComponent.IdentityFromKey("ending/player/camera");
        o.GetComponent<PlayerInteractionManager>()!.SerializedGuid = GuidComponent.IdentityFromKey("ending/player/interaction");
    }
}
