using Quillmere.Content.Screens.Hud;
using Quillmere.Content.Screens.Options;
using Quillmere.Content.Texts;
using Quillmere.Engine;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Input;
using Quillmere.Game.Localisation;
using Quillmere.Game.Options;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Tests.Screens.Options;

/// <summary>The options' tests go alone: their managers are the one instance of each kind while they run.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OptionsCollection
{
    public const string Name = "Options screens";
}

/// <summary>
/// A windowless run of the game with the English texts, the option and graphics managers and the built options
/// screens; a later run on the same folder reads back what an earlier one stored.
/// </summary>
internal sealed class OptionsScene : IDisposable
{
    public OptionsScene(int width = 1280, int height = 720, string? folder = null)
    {
        GameStatics.Reset();
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "quillmere-options-" + Guid.NewGuid().ToString("N"));
        Host = new HeadlessHost(dataFolder: Folder);
        LocalisationManager.Resources = EmbeddedTextResources.Shared;
        Host.Platform.SetResolution(width, height, WindowMode.Windowed);
        var globals = World.CreateObject("GlobalManagers");
        globals.AddComponent<InputBindingManager>();
        Options = globals.AddComponent<OptionsManager>();
        Graphics = globals.AddComponent<GraphicsManager>();
        Localisation = globals.AddComponent<LocalisationManager>();
        globals.AddComponent<InputDeviceManager>(d => d.IconMapConfig = PromptIcons.Config);
        Root = World.CreateObject("interface");
        Canvas = Root.AddComponent<UiCanvas>();
        Root.AddComponent<UiEventSystem>();
        Screens = OptionsScreenBuilder.Build(Root);
        Manager = Root.AddComponent<UIManager>(m =>
        {
            m.UiEventSystem = Root.GetComponent<UiEventSystem>();
            Screens.Assign(m);
        });
        Host.Step();
    }

    public string Folder { get; }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SceneObject Root { get; }

    public UiCanvas Canvas { get; }

    public UIManager Manager { get; }

    public OptionsScreens Screens { get; }

    public OptionsManager Options { get; }

    public GraphicsManager Graphics { get; }

    public LocalisationManager Localisation { get; }

    public Engine.Storage.Settings Settings => Host.Platform.Settings;

    /// <summary>Opens the hub and lets its fade finish.</summary>
    public void OpenHub()
    {
        Manager.ShowOptions();
        Pass(0.5f);
    }

    public void Pass(float seconds)
    {
        for (float t = 0; t < seconds - 0.001f; t += 0.05f)
        {
            Host.Step(0.05f);
        }
    }

    /// <summary>Holds the key down for one frame, lets it go, and lets the screens' fades finish.</summary>
    public void Tap(Key key)
    {
        World.Input.Feed.KeyDown(key);
        Host.Step(0.05f);
        World.Input.Feed.KeyUp(key);
        Pass(0.5f);
    }

    public UIScreen? Top => Manager.VisibleScreens.Count > 0 ? Manager.VisibleScreens[^1] : null;

    /// <summary>The labels drawn now: active, not faded out, and inside any view that clips them.</summary>
    public IEnumerable<UiLabel> VisibleLabels() =>
        Root.SelfAndDescendants().Where(o => o.ActiveInHierarchy && UiGroup.AlphaOf(o) > 0.01f)
            .Select(o => o.GetComponent<UiLabel>()).OfType<UiLabel>()
            .Where(l => l.Text.Length > 0 && InsideClip(l));

    /// <summary>Writes the canvas over a dark warm wall as a picture for a person to look at.</summary>
    public string Save(string name)
    {
        Canvas.Refresh();
        var texture = Canvas.Texture;
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(new SKColor(0x4E, 0x40, 0x32));
        using (var image = SKImage.FromPixelCopy(info, texture.Pixels))
        {
            surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        string path = Path.Combine(Path.GetTempPath(), "options", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    public void Dispose()
    {
        Settings.Save();
        Host.Dispose();
        GameStatics.Reset();
    }

    private static bool InsideClip(UiLabel label)
    {
        for (var o = label.Object.Parent; o is not null; o = o.Parent)
        {
            if (o.GetComponent<UiRect>() is { ClipsChildren: true } clip)
            {
                return clip.Rect.Contains(label.Rect);
            }
        }

        return true;
    }
}
