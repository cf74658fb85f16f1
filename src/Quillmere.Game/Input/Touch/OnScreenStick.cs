using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;

namespace Quillmere.Game.Input.Touch;

/// <summary>An on-screen stick with the pictures of its ring and knob, resting and held.</summary>
public sealed class OnScreenStick : OnScreenControl<TouchStick>
{
    public Texture2D? IdleRingSprite { get; set; }

    public Texture2D? IdleKnobSprite { get; set; }

    public Texture2D? BusyRingSprite { get; set; }

    public Texture2D? BusyKnobSprite { get; set; }
}
