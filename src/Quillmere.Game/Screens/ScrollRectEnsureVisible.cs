using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;

namespace Quillmere.Game.Screens;

/// <summary>
/// Keeps the selected element of a scroll list in view for keyboard and pad players: when the selection lies above or
/// below the viewport the content glides until it shows. Mouse players scroll for themselves.
/// </summary>
public class ScrollRectEnsureVisible : Component
{
    // Closer than this (squared canvas units) the content counts as arrived.
    private const float ArrivedSquared = 1e-10f;

    private UiScrollView? _scrollRect;
    private UiRect? _contentPanel;
    private UiSelectable? _lastSelected;
    private Vector2 _targetPos;

    /// <summary>How many ancestors up from the selected element the content may be.</summary>
    public int ParentSearchDepth { get; set; } = 3;

    /// <summary>Room kept inside the viewport, split between its two sides.</summary>
    public Vector2 ViewportPadding { get; set; } = new(30, 30);

    /// <summary>Fraction of the remaining distance covered per second.</summary>
    public float ScrollSpeed { get; set; } = 3f;

    protected override void OnCreate()
    {
        _scrollRect = Object.GetComponent<UiScrollView>();
        _contentPanel = _scrollRect?.Content;
        if (_contentPanel is not null)
        {
            _targetPos = _contentPanel.Position;
        }
    }

    protected override void OnFrame()
    {
        if (!InputDeviceManager.IsUsingMouse())
        {
            AutoScroll();
        }
    }

    private void AutoScroll()
    {
        _contentPanel ??= _scrollRect?.Content;
        var selected = ScreenServices.EventSystem(World)?.Selected;
        if (selected is null || _contentPanel is null || _scrollRect is null || !IsInContent(selected.Object))
        {
            return;
        }

        if (selected != _lastSelected)
        {
            _targetPos = Target(selected);
            _lastSelected = selected;
        }

        var position = _contentPanel.Position;
        if (Vector2.DistanceSquared(position, _targetPos) <= ArrivedSquared)
        {
            return;
        }

        float step = Math.Clamp(Time.UnscaledDeltaTime * ScrollSpeed, 0f, 1f);
        _contentPanel.Position = Vector2.Lerp(position, _targetPos, step);
    }

    private bool IsInContent(SceneObject element)
    {
        var at = element.Parent;
        for (int depth = 0; depth < ParentSearchDepth && at is not null; depth++, at = at.Parent)
        {
            if (at == _contentPanel!.Object)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The content's position that brings the element inside the padded viewport; only the vertical moves.</summary>
    private Vector2 Target(UiSelectable element)
    {
        var item = element.Rect;
        var view = (_scrollRect!.Viewport ?? _scrollRect.RectTransform).Rect;
        view.Inflate(-ViewportPadding.X / 2f, -ViewportPadding.Y / 2f);

        // Canvas units grow downwards: content moved down by the gap above brings an element down into view.
        float overlap = item.Top < view.Top ? view.Top - item.Top
            : item.Bottom > view.Bottom ? view.Bottom - item.Bottom
            : 0f;
        var position = _contentPanel!.Position;
        if (overlap != 0f && _scrollRect.Snap > 0f)
        {
            // A list of rows comes to rest on a whole row, the element's own row wholly in view.
            float offset = _scrollRect.CurrentOffset - overlap;
            overlap = _scrollRect.CurrentOffset - _scrollRect.Snapped(offset, overlap < 0f ? 1 : -1);
        }

        return new Vector2(position.X, position.Y + overlap);
    }
}
