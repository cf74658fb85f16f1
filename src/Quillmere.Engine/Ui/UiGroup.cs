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
    public static bool AllowsInteraction(SceneObject o) => Walk(o).All(g => g._interactable);

    /// <summary>Whether every enabled group from <paramref name="o"/> up lets its elements take the pointer.</summary>
    public static bool AllowsPointer(SceneObject o) => Walk(o).All(g => g._blocksPointer);

    /// <summary>The product of the alphas of the enabled groups from <paramref name="o"/> up.</summary>
    public static float AlphaOf(SceneObject o) => Walk(o).Aggregate(1f, (a, g) => a * g._alpha);

    protected internal override void OnEnabled() => Changed();

    protected internal override void OnDisabled() => UiCanvas.Of(Object)?.SetDirty();

    private static IEnumerable<UiGroup> Walk(SceneObject o)
    {
        for (var at = o; at is not null; at = at.Parent)
        {
            foreach (var g in at.GetComponents<UiGroup>())
            {
                if (g.Enabled)
                {
                    yield return g;
                }
            }
        }
    }

    private void Changed()
    {
        if (Created && !IsDestroyed && Object.ActiveInHierarchy)
        {
            UiCanvas.Of(Object)?.SetDirty();
        }
    }
}
