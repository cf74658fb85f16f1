using System.Numerics;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Herbarium;
using State = Quillmere.Game.Herbarium.HerbariumManager.HerbariumState;

namespace Quillmere.Content.Props.Book;

/// <summary>Starts the turning page from its resting shape each time it is shown, so a turn that follows another at once still plays.</summary>
public sealed class TurnRestart : Component
{
    protected override void OnEnabled() => Object.GetComponent<Animator>()?.Play("Lying");
}

/// <summary>Clears the covers' triggers that change nothing, so none is left set to fire at a later turn.</summary>
public sealed class StillTriggers : Component
{
    public Animator? Animator { get; set; }

    protected override void OnLateFrame()
    {
        foreach (string trigger in BookMotions.StillTriggers)
        {
            Animator?.ResetTrigger(trigger);
        }
    }
}

/// <summary>
/// The pages of the shut book: the open states show their own blocks, so this one stands under whichever board is
/// closed, on the right before the book is read and on the left after its last page.
/// </summary>
public sealed class ClosedPages : Component
{
    public SceneObject? Block { get; set; }

    public Transform? Front { get; set; }

    protected override void OnLateFrame()
    {
        if (Block is null || Object.GetComponentInParent<HerbariumManager>() is not { } book)
        {
            return;
        }

        bool shut = book.State is State.Wrapped or State.FrontCoverClosed or State.BackCoverClosed;
        Block.SetActive(shut);
        Block.Transform.LocalPosition = book.State == State.BackCoverClosed ? new Vector3(-BookShape.PageWidth, 0, 0) : Vector3.Zero;
    }
}

/// <summary>
/// Folds the rounded spine away while both boards lie open flat, where it would stand up through the gutter of the
/// spread; it shows whenever either board is shut or swinging.
/// </summary>
public sealed class SpineFold : Component
{
    /// <summary>Radians short of flat at which a board counts as lying open.</summary>
    private const float Flat = 0.15f;

    public SceneObject? Spine { get; set; }

    public Transform? Front { get; set; }

    public Transform? Back { get; set; }

    protected override void OnLateFrame()
    {
        if (Spine is null || Front is null || Back is null)
        {
            return;
        }

        bool open = Turn(Front) > MathF.PI - Flat && Turn(Back) < Flat;
        Spine.SetActive(!open);
    }

    private static float Turn(Transform board)
    {
        var side = Vector3.Transform(Vector3.UnitX, board.LocalRotation);
        return MathF.Acos(Math.Clamp(side.X, -1f, 1f));
    }
}

/// <summary>Keeps the ribbon marker tucked in while the book is in its parcel, where it would hang out through the paper.</summary>
public sealed class TuckedRibbon : Component
{
    public SceneObject? Ribbon { get; set; }

    protected override void OnLateFrame()
    {
        if (Ribbon is not null && Object.GetComponentInParent<HerbariumManager>() is { } book)
        {
            Ribbon.SetActive(book.State != State.Wrapped);
        }
    }
}

/// <summary>Offers the book's fill key only while the open spread is a plant's page with places still to fill.</summary>
public sealed class FillPrompt : Component
{
    /// <summary>The key's cap and its label in the book's row of prompts.</summary>
    public List<SceneObject> Parts { get; } = [];

    protected override void OnLateFrame()
    {
        // Between scenes there may be no book's manager for a frame or two: asking then would only log its absence.
        var page = HerbariumManager.IsValid ? HerbariumManager.Instance!.HerbariumUI?.GetOpenPlantPage() : null;
        bool shown = page is { PageState: UIPlantPageLeft.PlantPageState.Unlocked };
        foreach (var part in Parts)
        {
            if (part.ActiveSelf != shown)
            {
                part.SetActive(shown);
            }
        }
    }
}
