using Quillmere.Engine.Scenes;
using Quillmere.Game.Achievements;
using Quillmere.Game.Flow;
using Quillmere.Game.Localisation;
using Quillmere.Game.Options;
using Quillmere.Game.Saving;
using Quillmere.Game.Sound;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The managers the title and every gameplay scene hold, in the order they must be created.</summary>
internal static class SceneManagers
{
    public static SceneObject Build(Scene scene, Action<GameManager> game)
    {
#if !KESTRANE_RELEASE
        // Before the managers, so that the text manager finds the panel for its language buttons.
        Screens.Developer.DeveloperPanelBuilder.Build(scene);
#endif
        var managers = scene.CreateObject("Managers");
        managers.AddComponent<SceneStart>(s => s.TouchHolderTemplate = Gameplay.TouchControls.Template);
        managers.AddComponent<SaveManager>();
        managers.AddComponent<LocalisationManager>();
        managers.AddComponent<OptionsManager>();
        managers.AddComponent<GraphicsManager>();
        managers.GetComponent<GraphicsManager>()!.FoolsEmeraldMaterials.Add(Props.Grotto.GrottoLook.CreeperGlow);
        managers.AddComponent<AudioManager>(CoreSounds.Configure);

        // Every scene signs in to the account kept on this computer, so that achievements earned anywhere are kept.
        managers.AddComponent<OnlineConnectLogin>();
        managers.AddComponent<OnlineAccountLogin>();
        managers.AddComponent(game);
        return managers;
    }
}
