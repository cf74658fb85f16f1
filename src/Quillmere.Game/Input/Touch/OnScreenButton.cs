using Quillmere.Engine.Graphics;
using Quillmere.Engine.Input;

namespace Quillmere.Game.Input.Touch;

/// <summary>An on-screen button with its resting and pressed pictures.</summary>
public sealed class OnScreenButton : OnScreenControl<TouchButton>
{
    public Texture2D? IdleSprite { get; set; }

    public Texture2D? BusySprite { get; set; }
}
