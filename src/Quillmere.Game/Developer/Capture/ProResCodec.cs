namespace Quillmere.Game.Developer.Capture;

public sealed partial class CaptureManager
{
    /// <summary>What a capture is encoded into: a video of one of five qualities, or an animated picture.</summary>
    public enum ProResCodec
    {
        Proxy = 0,
        LT = 1,
        Normal = 2,
        HQ = 3,
        FourFour = 4,
        Gif = 5,
    }
}
