namespace Quillmere.Game.Puzzles.Wolfglove;

/// <summary>One storey of the wind tower: its pair of shutters and the pattern the wolfglove's gust asks of them.</summary>
public sealed class TowerFloor
{
    /// <summary>What a floor's pair should show; the numbers are authored.</summary>
    public enum TowerFloorState
    {
        /// <summary>Both shutters open.</summary>
        Open = 0,

        /// <summary>Exactly one open, either one.</summary>
        HalfOpen = 1,

        /// <summary>Both shut.</summary>
        Closed = 2,
    }

    public WindowShutterItem? Left { get; set; }

    public WindowShutterItem? Right { get; set; }

    public TowerFloorState CorrectState { get; set; }

    public int OpenCount => (Left?.IsOpen() == true ? 1 : 0) + (Right?.IsOpen() == true ? 1 : 0);

    public bool IsCorrect => CorrectState switch
    {
        TowerFloorState.Open => OpenCount == 2,
        TowerFloorState.HalfOpen => OpenCount == 1,
        _ => OpenCount == 0,
    };
}
