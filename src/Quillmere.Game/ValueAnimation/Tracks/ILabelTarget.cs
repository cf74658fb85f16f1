namespace Quillmere.Game.ValueAnimation.Tracks;

/// <summary>A plain interface label; what the number label track writes to.</summary>
public interface ILabelTarget
{
    string Text { get; set; }
}
