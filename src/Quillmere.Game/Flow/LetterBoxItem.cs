using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Tweening;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Player;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Game.Flow;

/// <summary>
/// The post box on the lane. Once the last post has made it usable, using it posts the finished herbarium: the book
/// closes, is wrapped in front of the player, and goes in at the slot while the player turns to watch; the credits follow.
/// Nothing undoes it: the game is over.
/// </summary>
public sealed class LetterBoxItem : Component
{
    /// <summary>Seconds the closed book takes to come up into view.</summary>
    public const float RiseTime = 2f;

    /// <summary>Seconds the wrapping takes before the book is posted.</summary>
    public const float WrapTime = 8f;

    public const float TurnTime = 3f;

    /// <summary>Seconds of the book's way from the hands into the box.</summary>
    public const float PostTime = 4f;

    public const float PostTurnTime = 2f;

    /// <summary>Seconds between the book falling inside and the credits.</summary>
    public const float CreditsDelay = 1f;

    public const float CreditsFadeSpeed = 1f;

    private TriggerInteractable? _trigger;

    /// <summary>Just before the slot: the book passes it and takes its turn.</summary>
    public Transform? PostTarget { get; set; }

    /// <summary>Not used: the book is wrapped in the player's hands.</summary>
    public Transform? WrapTarget { get; set; }

    /// <summary>Inside the box, where the book's way ends.</summary>
    public Transform? InsidePostBox { get; set; }

    /// <summary>True from the first use on.</summary>
    public bool IsPosting { get; private set; }

    /// <summary>Bound to the post box's trigger.</summary>
    public void OnInteract()
    {
        if (IsPosting)
        {
            return;
        }

        IsPosting = true;
        _trigger?.Ignore();
        PlayerManager.Instance?.AddHerbariumLayer();
        StartPosting();
    }

    /// <summary>The orientation looking from <paramref name="from"/> at <paramref name="target"/>, as non-negative angles in degrees.</summary>
    public static Vector3 LookAngles(Vector3 from, Vector3 target)
    {
        var e = Rotations.ToEuler(Rotations.LookRotation(target - from, Vector3.UnitY));
        return new Vector3(NonNegative(e.X), NonNegative(e.Y), NonNegative(e.Z));
    }

    /// <summary>Turns the camera over <paramref name="seconds"/> to look from where it stands at <paramref name="target"/>.</summary>
    public static void TurnCamera(Engine.World world, Transform camera, Vector3 target, float seconds) =>
        world.Tweens.Rotate(camera, LookAngles(camera.Position, target), seconds).SetEase(EaseType.easeInOutQuad);

    protected override void OnCreate() => _trigger = Object.GetComponent<TriggerInteractable>();

    private static float NonNegative(float degrees) => ((degrees % 360f) + 360f) % 360f;

    private void StartPosting()
    {
        PlayerManager.Instance?.DisablePlayer();
        if (UIManager.IsValid)
        {
            UIManager.Instance!.HideActiveScreen();
        }

        var player = PlayerManager.IsValid ? PlayerManager.Instance : null;
        var book = HerbariumManager.IsValid ? HerbariumManager.Instance : null;
        var wrap = player?.GetHerbariumWrapLocation();
        if (book is null || wrap is null)
        {
            ShowCreditsSoon();
            return;
        }

        book.CloseBookInstantly();
        var t = book.Transform;
        var holding = (player!.InteractionManager as PlayerInteractionManager)?.HerbariumLocation ?? t.Parent ?? wrap;
        var turn = holding.Rotation;
        t.SetParent(null);
        t.Position = wrap.Position - Vector3.UnitY;
        t.LocalScale = Vector3.One * 0.5f;
        t.Rotation = turn;
        World.Tweens.Rotate(t, wrap.Rotation, RiseTime).SetEase(EaseType.easeInOutQuad);
        World.Tweens.Move(t, wrap.Position, RiseTime).SetEase(EaseType.easeInOutQuad).OnComplete(() => Wrap(book, player));
    }

    private void Wrap(HerbariumManager book, PlayerManager player)
    {
        book.WrapHerbarium();
        var t = book.Transform;
        if (player.GetPlayerCamera() is { } camera)
        {
            // Delayed tweens read their start when the delay is over, so each leaves from where the wrapping left things.
            // The player turns to the slot the book goes through, not to the foot of the post.
            var watched = PostTarget?.Position ?? Transform.Position;
            World.Tweens.Rotate(camera.Transform, LookAngles(camera.Transform.Position, watched), TurnTime)
                .SetEase(EaseType.easeInOutQuad).SetDelay(WrapTime);
        }

        // A smooth curve from the hands, through the point before the slot, to its end inside the box.
        var slot = PostTarget?.Position ?? Transform.Position;
        var inside = InsidePostBox?.Position ?? slot;
        World.Tweens.Path(t, [slot, inside], PostTime).SetEase(EaseType.easeInOutQuad).SetDelay(WrapTime).OnComplete(ShowCreditsSoon);
        if (PostTarget is { } target)
        {
            World.Tweens.Rotate(t, target.Rotation, PostTurnTime).SetEase(EaseType.easeInOutQuad).SetDelay(WrapTime);
        }
    }

    private void ShowCreditsSoon()
    {
        if (!UIManager.IsValid)
        {
            return;
        }

        var ui = UIManager.Instance!;
        if (ui.Credits is UICreditsScreen credits)
        {
            credits.IsInMainMenu = false;
            credits.FadeSpeed = CreditsFadeSpeed;
        }

        ui.Invoke(nameof(UIManager.ShowCredits), CreditsDelay);
    }
}
