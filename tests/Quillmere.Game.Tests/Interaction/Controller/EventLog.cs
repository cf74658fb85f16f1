/*
 * Turns interaction and book events raised on the shared GameEvents into lines of text, so that a
 * test can compare a whole run with one list. The constructor subscribes, and each handler appends
 * at the moment of the raise, so the entries stand in the order of the events. Whatever was raised
 * before construction is missing, which lets a test leave out its setup. A test may clear Entries
 * midway and go on logging; Dispose ends the subscriptions.
 */
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Tests.Interaction.Controller;

/// <summary>Writes down, in order, the interaction events raised, with the names of the objects they carry.</summary>
internal sealed class EventLog : IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    public EventLog()
    {
        // The tests filter by this wording: StartsWith "visible" drops "visible pot" but keeps
        // "surface visible saucer", while Contains "visible" drops both.
        Item(GameEvents.OnItemVisible, "visible");
        Item(GameEvents.OnItemInvisible, "invisible");
        Item(GameEvents.OnItemHighlighted, "highlighted");
        Item(GameEvents.OnItemLostHighlight, "lost highlight");
        Surface(GameEvents.OnSurfaceVisible, "surface visible");
        Surface(GameEvents.OnSurfaceInvisible, "surface invisible");
        Surface(GameEvents.OnSurfaceHighlighted, "surface highlighted");
        Surface(GameEvents.OnSurfaceLostHighlight, "surface lost highlight");
        Item(GameEvents.OnPickedUpStart, "picked up start");
        Item(GameEvents.OnPickedUpEnd, "picked up end");
        Item(GameEvents.OnPutDownPickup, "put down");
        Item(GameEvents.OnPickupMoveToExamination, "to examination");
        Item(GameEvents.OnStartExamination, "examining");
        Pair(GameEvents.OnPickupToSlot, "to slot");
        Pair(GameEvents.OnPickupPlacedOnSlot, "placed on slot");
        Pair(GameEvents.OnPickupUsed, "used on");
        _subscriptions.Add(GameEvents.OnPickupToSurfaceStart, (p, s) => Entries.Add($"to surface {p.Object.Name} {s.Object.Name}"));
        // The surface is null when an item goes back to where it was found, and is then written as
        // "none".
        _subscriptions.Add(GameEvents.OnPickupToSurfaceEnd, (p, s) => Entries.Add($"on surface {p.Object.Name} {s?.Object.Name ?? "none"}"));
        _subscriptions.Add(GameEvents.OnHerbariumOpened, () => Entries.Add("book opened"));
        _subscriptions.Add(GameEvents.OnHerbariumInFocus, () => Entries.Add("book in focus"));
        _subscriptions.Add(GameEvents.OnHerbariumClosed, () => Entries.Add("book closed"));
    }

    public List<string> Entries { get; } = [];

    public void Dispose() => _subscriptions.Clear();

    private void Item<T>(GameEvent<T> hub, string name)
        where T : Interactable => _subscriptions.Add(hub, i => Entries.Add($"{name} {i.Object.Name}"));

    private void Surface(GameEvent<InteractiveSurface> hub, string name) =>
        _subscriptions.Add(hub, s => Entries.Add($"{name} {s.Object.Name}"));

    private void Pair<TSlot>(GameEvent<PickupInteractable, TSlot> hub, string name)
        where TSlot : Interactable => _subscriptions.Add(hub, (p, s) => Entries.Add($"{name} {p.Object.Name} {s.Object.Name}"));
}
