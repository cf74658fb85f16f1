using Quillmere.Engine.Scenes;

namespace Quillmere.Engine.Ui;

/// <summary>
/// Settings shared by an object and everything below it: an alpha that fades them all, whether their controls can be
/// used, and whether they take the pointer. Fading to nothing hides them while their objects stay active.
/// </summary>
public sealed class UiGroup : Component
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksPointer = true;

    public float Alpha
    {
        get => _alpha;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (_alpha != value)
            {
                _alpha = value;
                Changed();
            }
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                Changed();
            }
        }
    }

    /// <summary>When cleared, the pointer passes through this group's elements to whatever lies behind.</summary>
    public bool BlocksPointer
    {
        get => _blocksPointer;
        set => _blocksPointer = value;
    }

    /// <summary>Whether every enabled group from <paramref name="o"/> up allows its controls to be used.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var at = o; at is not null; at = at.Parent)
        {
            foreach (var c in at.Components)
            {
                if (c is UiGroup { Enabled: true, IsDestroyed: false, _interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Whether the enabled groups on <paramref name="o"/> itself let its elements take the pointer.</summary>
    public static bool AllowsPointerHere(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (c is UiGroup { Enabled: true, IsDestroyed: false, _blocksPointer: false })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The product of the alphas of the enabled groups on <paramref name="o"/> itself.</summary>
    public static float AlphaHere(SceneObject o)
    {
        float alpha = 1f;
        foreach (var c in o.Components)
        {
            if (c is UiGroup { Enabled: true, IsDestroyed: false } g)
            {
                alpha *= g._alpha;
            }
        }

        return alpha;
    }

    /// <summary>The product of the alphas of the enabled groups from <paramref name="o"/> up.</summary>
    public static float AlphaOf(SceneObject o)
    {
        float alpha = 1f;
        for (var at = o; at is not null; at = at.Parent)
        {
            alpha *= AlphaHere(at);
        }

        return alpha;
    }

    protected internal override void OnEnabled() => Changed();

    protected internal override void OnDisabled() => UiCanvas.Of(Object)?.SetDirty();

    private void Changed()
    {
        if (Created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            UiCanvas.Of(Object)?.SetDirty();
        }
    }
}
