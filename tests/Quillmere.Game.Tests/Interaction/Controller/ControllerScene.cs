using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Core;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Input;
using Quillmere.Game.Interaction;
using Quillmere.Game.Interaction.Controller;
using Quillmere.Game.Plants;
using Quillmere.Game.Saving;
using Quillmere.Game.Tests.Saving;

namespace Quillmere.Game.Tests.Interaction.Controller;

/// <summary>
/// The interaction room with a player in it: the controller at the view, its holding, examination and book points
/// in front, the default bindings, a save manager with a counter that tells when a save was taken, and a book.
/// </summary>
internal sealed class ControllerScene : IDisposable
{
    public const float MoveTime = 0.4f;

    private (PickupInteractable, PickupSlot)? _potAndSaucer;

    /// <summary>A scene whose first objects, when given, are made before the save manager gathers its components.</summary>
    public ControllerScene(float frameRate = 60f, Action<ControllerScene>? furnish = null)
    {
        Room.Host.FrameRate = frameRate;
        var globals = World.CreateObject("globals");
        globals.AddComponent<InputBindingManager>();
        Saves = globals.AddComponent<SaveManager>();
        SaveProbe = World.CreateObject("probe").AddComponent<Counter>(c => c.SerializedGuid = GuidComponent.IdentityFromKey("probe"));
        Book = World.CreateObject("book").AddComponent<BookStandIn>();
        var player = World.CreateObject("player");
        Controller = player.AddComponent<PlayerInteractionManager>(c =>
        {
            c.SerializedGuid = GuidComponent.IdentityFromKey("player");
            c.CentreRaycastLocation = Room.View;
            c.PickUpHoldingLocation = Point("holding", new Vector3(0.2f, -0.2f, 0.5f));
            c.ExaminationLocation = Point("examination", new Vector3(0, 0, 0.4f));
            c.HerbariumLocation = Point("book place", new Vector3(0, 0, 0.6f));
            c.HerbariumParcelLocation = Point("parcel place", new Vector3(0, -0.3f, 0.6f));
            c.PickupMoveTime = MoveTime;
            c.HerbariumMoveTime = MoveTime;
            c.InteractionEnabled = true;
        });
        furnish?.Invoke(this);
        GameEvents.OnAllScenesLoaded.Raise();
        Step();
    }

    public InteractionScene Room { get; } = new();

    public Engine.World World => Room.World;

    public PlayerInteractionManager Controller { get; }

    public PlayerInteractionManager.PlayerState State => Controller.State;

    public SaveManager Saves { get; }

    public Counter SaveProbe { get; }

    public BookStandIn Book { get; }

    public int SavesTaken => SaveProbe.Journal.Count(e => e == "save");

    public void Step() => Room.Host.Step();

    public void Seconds(float seconds) => Room.Host.Seconds(seconds);

    /// <summary>Presses a key for one frame and lets it go in the next.</summary>
    public void Press(Key key)
    {
        World.Input.Feed.KeyDown(key);
        Step();
        World.Input.Feed.KeyUp(key);
        Step();
    }

    public void Interact() => Press(Key.E);

    /// <summary>A pickup half a metre ahead, and a saucer slot beyond it on the same line that takes it.</summary>
    public (PickupInteractable Pot, PickupSlot Saucer) PotAndSaucer() => _potAndSaucer ??= MakePotAndSaucer();

    public void Dispose() => Room.Dispose();

    private (PickupInteractable Pot, PickupSlot Saucer) MakePotAndSaucer()
    {
        var pot = Room.Add<PickupInteractable>("pot", new Vector3(0, 0, 1.2f));
        var saucer = Room.Add<PickupSlot>("saucer", new Vector3(0, 0, 1.7f), s => s.Type = PickupSlot.SlotType.Saucer);
        saucer.PlaceablePickups = [pot];
        return (pot, saucer);
    }

    private Transform Point(string name, Vector3 local)
    {
        var point = Room.View.Object.CreateChild(name).Transform;
        point.LocalPosition = local;
        return point;
    }
}

/// <summary>Stands in for the book, the crosshair, the pause and the handle sound, writing down what it was asked.</summary>
public sealed class BookStandIn : SingletonManager<BookStandIn>,
    IHerbariumBook, IInteractionReticle, IGamePause, IHandleSpeed, IRotationHintOnboarding
{
    public List<string> Journal { get; } = [];

    public bool HasFoundHerbarium { get; set; } = true;

    public bool OnboardHerbariumClues { get; set; }

    public bool CanCloseHerbarium { get; set; } = true;

    public bool IsHerbariumOpen { get; set; }

    public bool IsBackCoverClosed { get; set; }

    public bool RevealHerbarium { get; set; }

    public PlantConfig? PlantToReveal { get; set; }

    public PlantConfig? SeedToReveal { get; set; }

    public KeyConfig? KeyToReveal { get; set; }

    public float HandleSpeed { get; private set; }

    public void DisableHerbarium() => Journal.Add("disable book");

    public void HideHerbarium() => Journal.Add("hide book");

    public void ShowReticle() => Journal.Add("reticle on");

    public void HideReticle() => Journal.Add("reticle off");

    public void PauseGame() => Journal.Add("pause");

    public void SetHandleSpeed(float speed) => HandleSpeed = speed;

    public void ClearRotationHintOnboarding() => Journal.Add("rotation hint cleared");
}
