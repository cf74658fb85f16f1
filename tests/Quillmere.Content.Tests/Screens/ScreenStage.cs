using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Options;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Tests.Screens;

/// <summary>
/// A windowless world at a chosen size with the English texts, the prompt icons, the global managers the screens
/// read and an empty screen canvas; the stages built on it add their backdrop and then the screen manager.
/// </summary>
internal abstract class ScreenStage : IDisposable
{
    protected ScreenStage(int width, int height, InputDeviceManager.InputDeviceType device)
    {
        GameStatics.Reset();
        LocalisationManager.Resources = EmbeddedTextResources.Shared;
        Host.Platform.SetResolution(width, height, WindowMode.Windowed);
        var globals = World.CreateObject("GlobalManagers");
        globals.AddComponent<InputBindingManager>();
        globals.AddComponent<OptionsManager>();
        globals.AddComponent<LocalisationManager>();
        globals.AddComponent<InputDeviceManager>(d => d.IconMapConfig = PromptIcons.Config);
        InputDeviceManager.SetInputDeviceType(device);
        Root = World.CreateObject("interface");
        Canvas = Root.AddComponent<UiCanvas>();
        Root.AddComponent<UiEventSystem>();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public SceneObject Root { get; }

    public UiCanvas Canvas { get; }

    /// <summary>The screen manager, made after whatever the stage puts behind the screens.</summary>
    protected UIManager AddManager() => Root.AddComponent<UIManager>(m => m.UiEventSystem = Root.GetComponent<UiEventSystem>());

    public void Pass(float seconds)
    {
        for (float t = 0; t < seconds - 0.001f; t += 0.1f)
        {
            Host.Step(0.1f);
        }
    }

    /// <summary>The labels drawn now under an object: active, under a group that is not faded out.</summary>
    public IEnumerable<UiLabel> VisibleLabels(SceneObject under) =>
        under.SelfAndDescendants().Where(o => o.ActiveInHierarchy && UiGroup.AlphaOf(o) > 0.01f)
            .Select(o => o.GetComponent<UiLabel>()).OfType<UiLabel>().Where(l => l.Text.Length > 0);

    public IEnumerable<UiLabel> VisibleLabels() => VisibleLabels(Root);

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.Reset();
    }
}
