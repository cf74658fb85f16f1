using System.Numerics;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using SkiaSharp;

namespace Quillmere.Engine.Ui;

/// <summary>
/// The root of an interface: it draws the elements below it with Skia into a texture, only when one of them has
/// changed, and then only the changed area when the change is local. A screen canvas covers the window and is laid out at the reference height, so everything keeps its
/// proportions from 1280×720 up; a wider window gives it more width, never a smaller scale. A world canvas simply
/// fills its own texture.
/// </summary>
public sealed class UiCanvas : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    private readonly HashSet<UiLayoutGroup> _pendingLayouts = [];
    private readonly List<UiDropdown> _popups = [];
    private UiCanvasMode _mode = UiCanvasMode.Screen;
    private Vector2 _worldSize = new(1024, 1024);
    private float _worldPixelsPerUnit = 1f;
    private bool _dirty = true;
    private SKRect _dirtyArea = SKRect.Empty;
    private bool _registered;
    private readonly UiCanvasSurface _surface = new();
    private int _sortOrder;

    /// <summary>The picture of the canvas: premultiplied RGBA, top row first.</summary>
    public Texture2D Texture { get; private set; } = new(1, 1, "interface");

    public UiCanvasMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            Register(IsActiveAndEnabled);
            SetDirty();
        }
    }

    /// <summary>Screen canvases with a higher order are drawn over those with a lower one.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            if (_registered)
            {
                World.Graphics.AddOverlay(Texture, value);
            }
        }
    }

    /// <summary>A world canvas's size in units.</summary>
    public Vector2 WorldSize { get => _worldSize; set => (_worldSize, _dirty) = (value, true); }

    /// <summary>Texture pixels for each unit of a world canvas.</summary>
    public float WorldPixelsPerUnit { get => _worldPixelsPerUnit; set => (_worldPixelsPerUnit, _dirty) = (Math.Max(0.01f, value), true); }

    /// <summary>Texture pixels for each canvas unit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The canvas's size in units: its elements are laid out in this space.</summary>
    public SKSize Size { get; private set; } = new(ReferenceWidth, ReferenceHeight);

    public bool IsDirty => _dirty || !_dirtyArea.IsEmpty;

    /// <summary>The texture pixels drawn by the last redraw: the whole texture, or the area of a local change.</summary>
    public SKRectI LastRedrawn { get; private set; }

    /// <summary>How many times the canvas has drawn its picture.</summary>
    public int RenderCount { get; private set; }

    /// <summary>The canvas the object belongs to: its own or its nearest ancestor's.</summary>
    public static UiCanvas? Of(SceneObject o) => o.GetComponentInParent<UiCanvas>();

    /// <summary>Draws the whole canvas again before it is next shown.</summary>
    public void SetDirty() => _dirty = true;

    /// <summary>Draws only this area (in canvas units) again, unless the whole canvas is to be drawn anyway.</summary>
    public void SetDirty(SKRect area)
    {
        if (!area.IsEmpty)
        {
            _dirtyArea = _dirtyArea.IsEmpty ? area : SKRect.Union(_dirtyArea, area);
        }
    }

    /// <summary>Turns a point in window pixels into canvas units.</summary>
    public SKPoint FromPixels(Vector2 pixels) => new(pixels.X / Scale, pixels.Y / Scale);

    /// <summary>Brings layouts and the picture up to date; cheap when nothing has changed.</summary>
    public void Refresh()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        UpdateSize();
        RunLayouts();
        if (IsDirty && World.Graphics.PaintsInterface)
        {
            Render();
        }
    }

    /// <summary>The topmost control under <paramref name="point"/>, in canvas units.</summary>
    public UiHit HitTest(SKPoint point)
    {
        for (int i = _popups.Count - 1; i >= 0; i--)
        {
            if (_popups[i].PopupContains(point))
            {
                return new UiHit(_popups[i], true);
            }
        }

        return UiCanvasPainter.Hit(Object, point);
    }

    internal IReadOnlyList<UiDropdown> Popups => _popups;

    internal void RequestLayout(UiLayoutGroup group)
    {
        _pendingLayouts.Add(group);
        _dirty = true;
    }

    internal void OpenPopup(UiDropdown dropdown)
    {
        if (!_popups.Contains(dropdown))
        {
            _popups.Add(dropdown);
        }

        _dirty = true;
    }

    internal void ClosePopup(UiDropdown dropdown) => _dirty |= _popups.Remove(dropdown);

    protected internal override void OnEnabled()
    {
        UpdateSize();
        Register(true);
        _dirty = true;
    }

    protected internal override void OnDisabled() => Register(false);

    protected internal override void OnDestroyed()
    {
        Register(false);
        _surface.Dispose();
    }

    protected internal override void OnLateFrame() => Refresh();

    private void UpdateSize()
    {
        var size = Size;
        int width, height;
        if (_mode == UiCanvasMode.Screen)
        {
            var screen = World.Platform.CurrentResolution;
            (width, height) = (Math.Max(1, screen.Width), Math.Max(1, screen.Height));
            Scale = height / ReferenceHeight;
            Size = new SKSize(width / Scale, ReferenceHeight);
        }
        else
        {
            Scale = _worldPixelsPerUnit;
            Size = new SKSize(_worldSize.X, _worldSize.Y);
            width = Math.Max(1, (int)MathF.Round(_worldSize.X * Scale));
            height = Math.Max(1, (int)MathF.Round(_worldSize.Y * Scale));
        }

        if (Texture.Width != width || Texture.Height != height)
        {
            Texture.Resize(width, height);
            _dirty = true;
        }

        // A new shape of window changes what stretches; every layout is done again for it.
        if (Size != size && Created)
        {
            foreach (var group in Object.GetComponentsInChildren<UiLayoutGroup>())
            {
                _pendingLayouts.Add(group);
            }

            _dirty = true;
        }
    }

    private void RunLayouts()
    {
        if (_pendingLayouts.Count == 0)
        {
            return;
        }

        // Inner layouts first: a list that fits its content must know its items' sizes before its parent places it.
        var pending = _pendingLayouts.Where(g => !g.IsDestroyed).OrderByDescending(g => Depth(g.Object)).ToArray();
        _pendingLayouts.Clear();
        foreach (var group in pending)
        {
            group.Rebuild();
        }
    }

    private static int Depth(SceneObject o)
    {
        int depth = 0;
        for (var at = o.Parent; at is not null; at = at.Parent)
        {
            depth++;
        }

        return depth;
    }

    private void Render()
    {
        var area = _dirty ? (SKRect?)null : _dirtyArea;
        _dirty = false;
        _dirtyArea = SKRect.Empty;
        var region = _surface.Draw(Texture, Scale, area, canvas =>
        {
            UiCanvasPainter.Draw(canvas, Object, 1f);
            foreach (var popup in _popups)
            {
                popup.DrawPopup(canvas, UiGroup.AlphaOf(popup.Object));
            }
        });

        if (!region.IsEmpty)
        {
            LastRedrawn = region;
            Texture.MarkChanged();
            RenderCount++;
        }
    }

    private void Register(bool on)
    {
        bool want = on && _mode == UiCanvasMode.Screen;
        if (want == _registered)
        {
            return;
        }

        _registered = want;
        if (want)
        {
            World.Graphics.AddOverlay(Texture, _sortOrder);
            ScreenCanvases.Add(this);
        }
        else
        {
            World.Graphics.RemoveOverlay(Texture);
            ScreenCanvases.Remove(this);
        }
    }
}
