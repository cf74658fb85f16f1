using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Screens;
using Quillmere.Runner.Check;
using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tour;

/// <summary>
/// Every screen and panel of the open scenes as a tour subject: shown alone, through its own show, over a plain
/// backdrop with the player and the world out of view.
/// </summary>
internal static class ScreenSubjects
{
    /// <summary>A warm grey, plain enough that a screen's own edges and shadows show against it.</summary>
    private static readonly Vector4 Backdrop = new(0.32f, 0.3f, 0.27f, 1);

    public static IEnumerable<TourSubject> Find(GameSession session)
    {
        // The book's pages are drawn onto the book itself, and the book's own source takes them.
        var screens = SceneWalk.Components(session.World.Scenes.Loaded.Append(session.World.Scenes.KeepAlive)).OfType<UIScreen>()
            .Where(s => s is not UIHerbariumPage && s.Object.GetComponentInParent<UIHerbariumScreen>() is null).ToList();
        if (screens.Count == 0)
        {
            yield break;
        }

        var backdrop = BackdropCamera(session);
        foreach (var screen in screens)
        {
            bool wasActive = screen.Object.ActiveSelf;
            var outer = Ancestors(screen);
            var inner = screens.Where(s => IsWithin(s, screen)).ToList();
            yield return new TourSubject(
                "screen_" + screen.Object.Name + "_" + screen.GetType().Name,
                _ =>
                {
                    Shot.HidePlayerAndScreens(true);
                    if (UIManager.IsValid)
                    {
                        UIManager.Instance!.Object.SetActive(true);
                    }

                    backdrop.SetActive(true);
                    foreach (var other in screens.Where(s => s != screen && !outer.Contains(s) && !IsWithin(s, screen) && !s.IsHidden && s.IsActiveAndEnabled))
                    {
                        other.OnHidden();
                    }

                    // A panel shows only inside the screen that holds it, so that screen is shown around it first; each is
                    // given what its caller would give it once it has begun to show.
                    foreach (var holder in outer)
                    {
                        holder.Object.SetActive(true);
                        holder.Show();
                        ScreenSamples.Fill(holder, session.World);
                    }

                    screen.Object.SetActive(true);
                    screen.Show();
                    ScreenSamples.Fill(screen, session.World);
                },
                _ =>
                {
                    screen.OnHidden();
                    ScreenSamples.Empty(screen);
                    screen.Object.SetActive(wasActive);
                    foreach (var holder in Enumerable.Reverse(outer))
                    {
                        holder.OnHidden();
                        ScreenSamples.Empty(holder);
                    }

                    backdrop.SetActive(false);
                    Shot.HidePlayerAndScreens(false);
                })
            {
                // The screen's own panels, which it shows as it comes in, have finished coming in too.
                Ready = () => screen.IsShowing && outer.All(h => h.IsShowing) && !inner.Any(Arriving) && outer.Append(screen).All(ScreenSamples.HasComeIn),
                Pose = () =>
                {
                    foreach (var s in outer.Append(screen))
                    {
                        ScreenSamples.Pose(s);
                    }
                },
            };
        }
    }

    /// <summary>The screens that hold this one, the outermost first.</summary>
    private static List<UIScreen> Ancestors(UIScreen screen)
    {
        var found = new List<UIScreen>();
        for (var t = screen.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Object.GetComponent<UIScreen>() is { } holder)
            {
                found.Insert(0, holder);
            }
        }

        return found;
    }

    private static bool Arriving(UIScreen s) => s.Visibility is UIScreen.VisibilityState.FadingIn or UIScreen.VisibilityState.AnimatingIn;

    private static bool IsWithin(UIScreen inner, UIScreen outer) => Ancestors(inner).Contains(outer);

    private static SceneObject BackdropCamera(GameSession session)
    {
        var o = session.World.CreateObject("tour backdrop");
        session.World.KeepAlive(o);
        var camera = o.AddComponent<Camera>();
        camera.Clear = CameraClear.Color;
        camera.ClearColor = Backdrop;
        camera.CullingMask = new LayerMask(0);
        o.SetActive(false);
        return o;
    }
}
