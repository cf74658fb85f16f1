using Quillmere.Engine.Scenes;
using Quillmere.Game.Core.Events;
using Quillmere.Game.Interaction;

namespace Quillmere.Game.Puzzles.PulseWeed;

/// <summary>
/// A deck that gives out its cards one at a time: only the top card can be taken up, and looking at it frees the one
/// beneath. Not saved: every load deals from the first card again.
/// </summary>
public sealed class CardDeckItem : Component
{
    private readonly Subscriptions _events = new();
    private readonly List<PickupInteractable> _takenCards = [];
    private int _cardIndex;

    /// <summary>The cards in the order they may be taken.</summary>
    public List<PickupInteractable> Cards { get; set; } = [];

    /// <summary>The card that may be taken now.</summary>
    public int CardIndex => _cardIndex;

    public IReadOnlyList<PickupInteractable> TakenCards => _takenCards;

    protected override void OnCreate() => _events.Add(GameEvents.OnStartExamination, OnStartExamination);

    protected override void OnStart()
    {
        Cards.ForEach(c => c.Ignore());
        if (_cardIndex < Cards.Count)
        {
            Cards[_cardIndex].StopIgnore();
        }
    }

    protected override void OnDestroyed() => _events.Clear();

    private void OnStartExamination(PickupInteractable pickup)
    {
        if (_cardIndex >= Cards.Count || !ReferenceEquals(pickup, Cards[_cardIndex]) || _takenCards.Contains(pickup))
        {
            return;
        }

        _takenCards.Add(pickup);
        _cardIndex = Math.Min(_cardIndex + 1, Cards.Count - 1);
        Cards[_cardIndex].StopIgnore();
    }
}
