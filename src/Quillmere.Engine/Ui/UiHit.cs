namespace Quillmere.Engine.Ui;

/// <summary>What lies under the pointer: the control that takes it, if any, and whether anything stopped it at all.</summary>
public readonly record struct UiHit(UiInteractive? Target, bool Stopped)
{
    public static readonly UiHit None = new(null, false);
}
