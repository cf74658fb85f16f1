using Quillmere.Game.Player;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Interaction.Controller;

/// <summary>What the screens ask of the controller to choose their touch controls: what is viewed or held.</summary>
public sealed partial class PlayerInteractionManager : IExamineState
{
    ViewedClue IExamineState.CurrentClue => CurrentClue switch
    {
        null => ViewedClue.None,
        IClueView { IsBookClue: true } => ViewedClue.Book,
        _ => ViewedClue.Plain,
    };

    bool IExamineState.HoldsPickup => CurrentHeldPickup is not null;

    bool IExamineState.HeldPickupCanRotate => CurrentHeldPickup is { CanRotate: true };
}
