using Quillmere.Engine.Animators;
using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Timing;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Puzzles.Common;
using Quillmere.Game.Saving;
using Quillmere.Game.ValueAnimation;

namespace Quillmere.Game.Herbarium;

/// <summary>
/// The herbarium book the player holds: its states from wrapped parcel to closed back cover, the cover and page-turn
/// routines, jumps to a page, its input, the pending reveals, the keys it keeps and its save record.
/// </summary>
public sealed partial class HerbariumManager : SingletonManager<HerbariumManager>, ISaveItem, IHerbariumBook,
    Player.IHerbariumState, Screens.IHerbariumState, Effects.IHerbariumPageTexture, IFoundKeys, Onboarding.IHerbariumOnboarding
{
    /// <summary>Seconds of one cover or page animation.</summary>
    public const float ANIMATION_TIME = 0.49f;

    /// <summary>Sideways shift of a page block while a cover is bent.</summary>
    public const float PAGE_BLOCK_OFFSET = 0.02f;

    /// <summary>How far the book slides along its right axis as the front cover opens, keeping the spread centred.</summary>
    public const float OPEN_BOOK_OFFSET = 0.275f;

    /// <summary>How much farther from the eye the closed book rests than the open one, so that its front board is seen whole.</summary>
    public const float CLOSED_BOOK_SET_BACK = 0.1f;

    /// <summary>The first opening runs the cover at this fraction of the animator's speed.</summary>
    private const float FirstOpeningSpeed = 0.25f;

    /// <summary>Seconds the first opening lingers before the book's buttons appear.</summary>
    private const float FirstOpeningPause = 3f;

    /// <summary>A jump with turns shown spreads them over this many seconds.</summary>
    private const float JumpSeconds = 1.5f;

    private readonly Subscriptions _events = new();

    /// <summary>The book's states, stored by number.</summary>
    public enum HerbariumState
    {
        Wrapped = 0,
        FrontCoverClosed = 1,
        OpenFirstPage = 2,
        OpenSecondPage = 3,
        Middle = 4,
        OpenPenultimatePage = 5,
        OpenLastPage = 6,
        BackCoverClosed = 7,
    }

    public Animator? HerbariumAnimator { get; set; }

    /// <summary>The single turning page; its object shows only while a page turns.</summary>
    public Animator? PageAnimator { get; set; }

    public SceneObject? PagesOpenSquareRight { get; set; }

    public SceneObject? PagesOpenSquareLeft { get; set; }

    public SceneObject? PagesOpenRight { get; set; }

    public SceneObject? PagesOpenLeft { get; set; }

    public SceneObject? PagesOpenDouble { get; set; }

    /// <summary>Renders the page set into the texture the page meshes show.</summary>
    public Camera? HerbariumCamera { get; set; }

    public UIHerbariumScreen? HerbariumUI { get; set; }

    /// <summary>A jump to a page shows every turn.</summary>
    public bool EnableFlickToPageAnimations { get; set; }

    public List<Material> PageMaterials { get; set; } = [];

    public Transform? KeyPosOpen { get; set; }

    public Transform? KeyPosClosed { get; set; }

    public KeyItem? Key { get; set; }

    /// <summary>The parcel's paper, addressed to the botanist.</summary>
    public SceneObject? WrappingCelandine { get; set; }

    public Animation? UnwrapAnimation { get; set; }

    public string? UnwrapHerbarium { get; set; }

    public string? FirstTimeOpen { get; set; }

    /// <summary>The book model itself.</summary>
    public SceneObject? HerbariumItem { get; set; }

    /// <summary>The publisher's paper, wrapped round the finished book at the end.</summary>
    public SceneObject? WrappingPublisher { get; set; }

    public Animation? WrapAnimation { get; set; }

    /// <summary>Every key, searched by its kind; none may be of kind Default.</summary>
    public List<KeyConfig> AllKeys { get; set; } = [];

    /// <summary>The book's first opening is pending: set when the parcel is found, cleared when the cover first opens.</summary>
    public bool RevealHerbarium { get; set; }

    public bool HasFoundHerbarium { get; set; }

    public bool OnboardHerbariumClues { get; set; }

    public KeyConfig? KeyToReveal { get; set; }

    public PlantConfig? SeedToReveal { get; set; }

    public PlantConfig? PlantToReveal { get; set; }

    public bool CanCloseHerbarium { get; set; } = true;

    public KeyConfig? CurrentKey { get; set; }

    public List<KeyConfig> FoundKeys { get; } = [];

    IReadOnlyList<KeyConfig> IFoundKeys.FoundKeys => FoundKeys;

    /// <summary>The right-hand page of the open spread; even in play.</summary>
    public int PageIndex => _pageIndex;

    public HerbariumState State => _herbariumState;

    /// <summary>The book reads its input this frame.</summary>
    public bool CanInteract => _canInteract;

    /// <summary>A cover or page routine is under way.</summary>
    public bool IsTurning => _isFlickingPageForward || _isFlickingPageBackwards || _isAnimatingCoverForwards || _isAnimatingCoverBackwards;

    public bool IsHerbariumOpen => _herbariumState is >= HerbariumState.OpenFirstPage and <= HerbariumState.OpenLastPage;

    public bool IsBackCoverClosed => _herbariumState == HerbariumState.BackCoverClosed;

    public bool IsHerbariumWrapped => _herbariumState == HerbariumState.Wrapped;

    private int _pageIndex;
    private HerbariumState _herbariumState;
    private bool _isOpeningCoverFirstTime;
    private bool _isFlickingPageForward;
    private bool _isFlickingPageBackwards;
    private bool _isAnimatingCoverForwards;
    private bool _isAnimatingCoverBackwards;
    private Routine? _currentRoutine;
    private bool _canInteract;

    // In the player's view, from its arrival there until it is taken away: a reveal that ends after the book was put
    // away must not give it back its keys.
    private bool _isInView;
    private bool _isRenderTextureInitialised;
    private bool _scriptedContinue;
    private bool _scriptedPageRight;

    public void EnableInput() => _canInteract = true;

    public void DisableInput() => _canInteract = false;

    public void DisableHerbarium() => (_canInteract, _isInView) = (false, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        _events.Add(GameEvents.OnGameStarted, HideHerbarium);
        _events.Add(GameEvents.OnHerbariumOpened, ShowHerbarium);
        _events.Add(GameEvents.OnHerbariumInFocus, () =>
        {
            _isInView = true;
            EnableHerbarium();
        });
        _events.Add(GameEvents.OnIndexShortcutClicked, OnIndexShortcutClicked);
        _events.Add(GameEvents.OnKeyUsed, OnKeyUsed);
        _events.Add(GameEvents.OnKeyFound, OnKeyFound);
        foreach (var block in PageBlocks)
        {
            block?.SetActive(false);
        }

        PageAnimator?.Object.SetActive(false);
        InitialiseRenderTexture();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.Clear();
    }

    private IEnumerable<SceneObject?> PageBlocks => [PagesOpenSquareRight, PagesOpenSquareLeft, PagesOpenRight, PagesOpenLeft, PagesOpenDouble];

    private static bool GlobalInput(Engine.World world, bool on) => world.Input.Enabled = on;
}
