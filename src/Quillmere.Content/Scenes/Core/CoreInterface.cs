using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Scenes.Core;

/// <summary>The pieces of interface every core scene is made of: a canvas with its event system, and full-canvas screens.</summary>
internal static class CoreInterface
{
    /// <summary>Seconds a plain screen takes to fade in or out.</summary>
    public const float ScreenFade = 0.5f;

    public static SceneObject Canvas(Scene scene, string name)
    {
        var root = scene.CreateObject(name);
        root.AddComponent<UiCanvas>();
        root.AddComponent<UiEventSystem>();
        return root;
    }

    /// <summary>A screen over the whole canvas, configured before it is created.</summary>
    public static T Screen<T>(SceneObject canvas, string name, Action<T>? configure = null)
        where T : UIScreen, new()
    {
        var o = canvas.CreateChild(name);
        o.AddComponent<UiRect>(r => r.Stretch());
        return o.AddComponent<T>(s =>
        {
            s.FadeSpeed = ScreenFade;
            configure?.Invoke(s);
        });
    }

    /// <summary>The screen manager on the canvas, after its screens so that it is given them before it is created.</summary>
    public static UIManager Manager(SceneObject canvas, Action<UIManager> screens) =>
        canvas.AddComponent<UIManager>(m =>
        {
            m.UiEventSystem = canvas.GetComponent<UiEventSystem>();
            screens(m);
        });
}
