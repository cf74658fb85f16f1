namespace Quillmere.Engine.Input;

/// <summary>The keyboard's keys by place, as of this frame.</summary>
public sealed class Keyboard
{
    internal ButtonStates Keys { get; } = new(Enum.GetValues<Key>().Length);

    public bool IsHeld(Key key) => Keys.IsHeld((int)key);

    /// <summary>True in the frame the key went down.</summary>
    public bool WentDown(Key key) => Keys.WentDown((int)key);

    /// <summary>True in the frame the key came up.</summary>
    public bool WentUp(Key key) => Keys.WentUp((int)key);

    public bool AnyHeld => Keys.AnyHeld;
}
