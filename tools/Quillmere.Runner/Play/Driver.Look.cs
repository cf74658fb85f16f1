using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;
using Marker = Quillmere.Game.Screens.Hud.UIInteractionIconPanel.InteractionState;

namespace Quillmere.Runner.Play;

/// <summary>Looking: turning the view by mouse motion until a point or a named thing is under the crosshair.</summary>
internal sealed partial class Driver
{
    /// <summary>Pixels of mouse motion fed for each degree the view is off; under one, so the smoothing never overshoots.</summary>
    private const float PixelsPerDegree = 2f;

    /// <summary>The most motion fed in one go, as a wrist would.</summary>
    private const float MaxPixels = 240f;

    /// <summary>How close to the aim the view must come, in degrees.</summary>
    private const float AimDegrees = 0.3f;

    /// <summary>Game time given to turning onto one aim before the step fails.</summary>
    private const float TurnSeconds = 12f;

    private static Transform Eye => Player.GetPlayerCamera()?.Transform ?? throw new Shared.RunnerException("the player has no camera");

    /// <summary>Turns the view onto a point; fails when the view will not come round.</summary>
    public void LookAt(Vector3 point)
    {
        if (!TurnTowards(point, TurnSeconds))
        {
            throw Fail($"the view would not turn onto {Show(point)}");
        }
    }

    /// <summary>Turns onto an interactable and waits for it to be highlighted with its prompt showing; fails otherwise.</summary>
    public void Aim(InteractiveItem item)
    {
        foreach (var point in AimPoints(item))
        {
            TurnTowards(point, TurnSeconds);
            if (Within(() => IsPrompted(item), 0.5f))
            {
                return;
            }
        }

        var seen = PlayerInteractionManager.HighlightedInteractable;
        throw Fail($"{Name(item)} is not under the crosshair with its prompt (the crosshair is on {(seen is null ? "nothing" : Name(seen))})");
    }

    /// <summary>Turns onto a surface until it is the one the held thing would be set down on.</summary>
    public void Aim(InteractiveSurface surface, Vector3 point)
    {
        TurnTowards(point, TurnSeconds);
        if (!Within(() => PlayerInteractionManager.HighlightedSurface == surface, 0.5f))
        {
            throw Fail($"{surface.Object.Name} is not the surface under the crosshair");
        }
    }

    /// <summary>True when the thing is highlighted and the heads-up display shows its prompt, or its dot for a thing that asks for no more.</summary>
    public static bool IsPrompted(InteractiveItem item)
    {
        if (PlayerInteractionManager.HighlightedInteractable != item)
        {
            return false;
        }

        var hud = UIManager.IsValid ? UIManager.Instance!.GameHudScreen as UIGameHudScreen : null;
        return hud is null || !item.ShowIcon || hud.MarkerOf(item)?.State is Marker.ShowingIcon or Marker.Icon;
    }

    /// <summary>Small mouse movements by the given degrees, for looking about.</summary>
    public void Glance(float yawDegrees, float pitchDegrees)
    {
        Feed.MouseMotion(new Vector2(yawDegrees, -pitchDegrees) * PixelsPerDegree);
        Seconds(0.25f);
    }

    private bool TurnTowards(Vector3 point, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Session.Delta);
        int settle = Math.Max(1, (int)MathF.Ceiling(0.12f / Session.Delta));
        for (int i = 0; i < frames; i += settle)
        {
            var (yaw, pitch) = Error(point);
            if (MathF.Abs(yaw) < AimDegrees && MathF.Abs(pitch) < AimDegrees)
            {
                return true;
            }

            var move = new Vector2(yaw, -pitch) * PixelsPerDegree;
            if (move.Length() > MaxPixels)
            {
                move *= MaxPixels / move.Length();
            }

            Feed.MouseMotion(move);
            Session.Frames(settle);
        }

        return false;
    }

    /// <summary>Degrees the view must turn right and up to face the point.</summary>
    private static (float Yaw, float Pitch) Error(Vector3 point)
    {
        var eye = Eye;
        var to = Vector3.Normalize(point - eye.Position);
        var f = eye.Forward;
        float yaw = MathF.IEEERemainder(MathF.Atan2(to.X, to.Z) - MathF.Atan2(f.X, f.Z), MathF.Tau);
        float pitch = MathF.Asin(Math.Clamp(to.Y, -1f, 1f)) - MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        return (yaw * 180f / MathF.PI, pitch * 180f / MathF.PI);
    }

    // The middle of its collider first, then its pivot, then a little above either: one of them is in plain sight.
    private static IEnumerable<Vector3> AimPoints(InteractiveItem item)
    {
        var centre = item.Collider?.Bounds.Center ?? item.Transform.Position;
        yield return centre;
        if (item.UseInteractionIconPositionForRaycast)
        {
            yield return item.InteractionIconPosition;
        }

        yield return item.Transform.Position;
        yield return centre + new Vector3(0f, 0.03f, 0f);
        yield return item.Transform.Position + new Vector3(0f, 0.03f, 0f);
    }

    private static string Name(InteractiveItem item) => item.Object.Name;

    private static string Show(Vector3 p) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({p.X:0.00}, {p.Y:0.00}, {p.Z:0.00})");
}
