using Quillmere.Runner.Shared;

namespace Quillmere.Runner.Tour;

/// <summary>
/// One picture of the tour: a file name, how to put the subject in view, and how to take it away again afterwards.
/// </summary>
internal sealed record TourSubject(string FileName, Action<GameSession> Stage, Action<GameSession> Unstage)
{
    /// <summary>Frames the subject runs before its picture, so that fades and first draws have finished.</summary>
    public int SettleFrames { get; init; } = 4;

    /// <summary>
    /// Whether the subject is shown yet; the tour waits for it, up to a limit, before it takes the picture. Screens
    /// fade in, shots are there at once.
    /// </summary>
    public Func<bool> Ready { get; init; } = () => true;

    /// <summary>Run once the subject is ready, before it settles: brings a subject that moves to the moment worth taking.</summary>
    public Action Pose { get; init; } = () => { };
}
