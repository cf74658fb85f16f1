using System.Collections;
using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;

namespace Quillmere.Game.Interaction.Clues;

/// <summary>
/// A clue book whose pages turn two at a time while it is viewed: a leaf carrying the two faces swings over and the
/// open spread takes the next pages.
/// </summary>
public sealed class BookClueInteractable : ClueInteractable
{
    /// <summary>Seconds a page turn takes.</summary>
    public const float ANIMATION_TIME = 0.5f;

    public const string TurnLeftTrigger = "TurnLeft";
    public const string TurnRightTrigger = "TurnRight";

    private readonly Subscriptions _bookEvents = new();
    private bool _isEnabled;
    private bool _isTurning;
    private int _pageIndex = 1;

    /// <summary>The page pictures in reading order.</summary>
    public List<Texture2D> PageTextures { get; } = [];

    /// <summary>The animator of the turning leaf.</summary>
    public Animator? PageAnimator { get; set; }

    public Material? PageLeft { get; set; }

    public Material? PageRight { get; set; }

    /// <summary>The face of the turning leaf that starts on top.</summary>
    public Material? PageFront { get; set; }

    public Material? PageBack { get; set; }

    public override bool IsBookClue => true;

    /// <summary>The index of the open spread's right-hand page.</summary>
    public int PageIndex => _pageIndex;

    /// <summary>True while the book is viewed and takes the page keys.</summary>
    public bool IsEnabled => _isEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        _bookEvents.Add(GameEvents.OnClueShown, clue => _isEnabled |= clue == this);
        _bookEvents.Add(GameEvents.OnExitClue, clue => _isEnabled &= clue != this);
        PageAnimator?.Object.SetActive(false);
        _pageIndex = 1;
    }

    protected override void OnStart()
    {
        SetTexture(PageLeft, _pageIndex - 1);
        SetTexture(PageRight, _pageIndex);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _bookEvents.Clear();
    }

    // A turn runs to its end before another starts: the index moves only when a turn ends, so an overlapping turn
    // would show the same spread twice.
    protected override void OnFrame()
    {
        if (!_isEnabled || _isTurning || InputBindingManager.PlayerActions is not { } actions)
        {
            return;
        }

        if (actions.PageRight.WasPressed)
        {
            if (_pageIndex + 2 > PageTextures.Count - 1)
            {
                return;
            }

            StartRoutine(TurnRight());
            return;
        }

        if (actions.PageLeft.WasPressed && _pageIndex - 3 >= 0)
        {
            StartRoutine(TurnLeft());
        }
    }

    private IEnumerator TurnRight()
    {
        _isTurning = true;
        CopyColour(PageRight);
        SetTexture(PageFront, _pageIndex);
        SetTexture(PageBack, _pageIndex + 1);
        SetTexture(PageRight, _pageIndex + 2);
        StartLeaf(TurnRightTrigger);
        yield return Wait.Seconds(ANIMATION_TIME);
        SetTexture(PageLeft, _pageIndex + 1);
        PageAnimator?.Object.SetActive(false);
        _pageIndex += 2;
        _isTurning = false;
    }

    private IEnumerator TurnLeft()
    {
        _isTurning = true;
        CopyColour(PageLeft);
        SetTexture(PageFront, _pageIndex - 2);
        SetTexture(PageBack, _pageIndex - 1);
        SetTexture(PageLeft, _pageIndex - 3);
        StartLeaf(TurnLeftTrigger);
        yield return Wait.Seconds(ANIMATION_TIME);
        SetTexture(PageRight, _pageIndex - 2);
        PageAnimator?.Object.SetActive(false);
        _pageIndex -= 2;
        _isTurning = false;
    }

    private void StartLeaf(string trigger)
    {
        if (PageAnimator is { } leaf)
        {
            leaf.Object.SetActive(true);
            leaf.SetTrigger(trigger);
        }

        Sounds?.PlayFlick();
    }

    private void CopyColour(Material? from)
    {
        if (from is null)
        {
            return;
        }

        PageFront?.BaseColor = from.BaseColor;
        PageBack?.BaseColor = from.BaseColor;
    }

    private void SetTexture(Material? material, int page)
    {
        if (material is not null && page >= 0 && page < PageTextures.Count)
        {
            material.Texture = PageTextures[page];
        }
    }
}
