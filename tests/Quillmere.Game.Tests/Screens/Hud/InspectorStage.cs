/*
 * Sets up an examine screen and the things it can be opened on. The constructor creates the prompt
 * groups by name, then a text overlay with a scroll view, assigns them to the inspector and
 * registers it with the screen manager. Tests make an item with Pickup, Clue, Seat or Thing, show
 * it with Open or SetInteractiveItem, and read the active prompts from ShownPrompts.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Clues;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;

namespace Quillmere.Game.Tests.Screens.Hud;

/// <summary>A screen stage with a bare examine screen: its prompt groups, title, rotation hint and a reading overlay taller than its view.</summary>
internal sealed class InspectorStage : IDisposable
{
    /// <summary>
    /// Keeps each prompt group under its short name, so the same names serve for building the
    /// groups, assigning them and reporting which are shown.
    /// </summary>
    private readonly Dictionary<string, UiLayoutGroup> _prompts = [];

    public InspectorStage()
    {
        var buttons = Stage.Box("buttons", 0, 640, 1280, 60);
        var row = buttons.AddComponent<UiHorizontalLayout>();
        foreach (string name in PromptNames)
        {
            _prompts[name] = Stage.Box(name, 0, 0, 100, 40, buttons).AddComponent<UiHorizontalLayout>();
        }

        var overlay = Stage.Screen<UIScreen>("overlay");
        var viewport = Stage.Box("viewport", 240, 60, 800, 600, overlay.Object);
        // The content is 2400 units tall in a 600-unit view, which leaves 1800 units to scroll.
        var content = Stage.Box("content", 0, 0, 800, 2400, viewport);
        var scroll = viewport.AddComponent<UiScrollView>(v => (v.Viewport, v.Content) = (viewport.GetComponent<UiRect>(), content.GetComponent<UiRect>()));
        // The groups are looked up by name, so a name missing from PromptNames would throw here.
        Inspector = Stage.Screen<UIInspectorScreen>("inspector", configure: i =>
        {
            (i.ReadGroup, i.RotateIconGroup, i.ZoomGroup, i.BackGroup) = (_prompts["read"], _prompts["rotate"], _prompts["zoom"], _prompts["back"]);
            (i.FlickLeftGroup, i.FlickRightGroup, i.InputGroup, i.ButtonGroup) = (_prompts["left"], _prompts["right"], _prompts["input"], row);
            (i.BtnGroup, i.TitlePanel) = (buttons, Stage.Box("title", 0, 0, 400, 60));
            (i.TextOverlayScreen, i.ScrollView) = (overlay, scroll);
            i.ItemRotationHint = Stage.Screen<UIScreen>("rotation hint");
        });
        Stage.Manager.InspectorScreen = Inspector;
        Stage.Step();
    }

    /// <summary>
    /// The order of this list is the order in which ShownPrompts reports names, and expected
    /// strings in tests must follow it.
    /// </summary>
    private static string[] PromptNames => ["read", "rotate", "zoom", "back", "left", "right", "input"];

    public ScreenStage Stage { get; } = new();

    public UIInspectorScreen Inspector { get; }

    /// <summary>The prompts shown, in a fixed order.</summary>
    public string ShownPrompts => string.Join(' ', PromptNames.Where(n => _prompts[n].Object.ActiveSelf));

    /// <summary>
    /// An empty overlay means a pickup with nothing to read. The defaults give an ordinary pickup
    /// that can be turned.
    /// </summary>
    public PickupInteractable Pickup(string overlay, bool canRotate = true, PickupType type = PickupType.Default) =>
        Stage.World.CreateObject("pickup").AddComponent<PickupInteractable>(p => (p.ClueTextOverlay, p.CanRotate, p.PickupType) = (overlay, canRotate, type));

    public PickupInteractable Herbarium() => Pickup("", type: PickupType.Herbarium);

    public SeatInteractable Seat() => Stage.World.CreateObject("seat").AddComponent<SeatInteractable>();

    /// <summary>
    /// Turns a readable name from test data into a new object of that kind. An unknown name throws,
    /// so a misspelt test case fails instead of testing the wrong thing.
    /// </summary>
    public object Thing(string kind) => kind switch
    {
        "pickup with text" => Pickup("a note"),
        "pickup without text" => Pickup(""),
        "pickup held still" => Pickup("", canRotate: false),
        "herbarium" => Herbarium(),
        "letter lock" => Clue<LetterLockClue>("lock", ""),
        "book" => Clue<BookClueInteractable>("journal", "pages"),
        "plain clue" => Clue<ClueInteractable>("map", "the map's legend"),
        "plain clue without text" => Clue<ClueInteractable>("map", ""),
        "seat" => Seat(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>Shows the screen on a thing and lets its fade end.</summary>
    public void Open(object item)
    {
        // The item is set before the screen is shown, and 0.3 seconds then pass so that input sent
        // afterwards does not meet a screen still fading in.
        Inspector.SetInteractiveItem(item);
        Stage.Manager.ShowScreen(Inspector, true);
        Stage.Step(0.3f);
    }

    public void Dispose() => Stage.Dispose();

    /// <summary>
    /// One helper serves the clue types because the name and overlay text belong to their common
    /// base class.
    /// </summary>
    public T Clue<T>(string name, string overlay)
        where T : ClueInteractable, new() =>
        Stage.World.CreateObject(name).AddComponent<T>(c => (c.ClueNameLocalised, c.ClueOverlayText) = (name, overlay));
}
