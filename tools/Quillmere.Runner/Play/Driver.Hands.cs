using System.Numerics;
using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Interaction;

namespace Quillmere.Runner.Play;

/// <summary>Hands: keys pressed and held, and the pointer moved onto things on screen and clicked.</summary>
internal sealed partial class Driver
{
    /// <summary>Game time a press or a click is given to take effect before the script goes on.</summary>
    private const float Settle = 0.2f;

    /// <summary>Presses and lets go of a key, then gives the game a moment.</summary>
    public void Press(Key key, float settle = Settle)
    {
        Feed.KeyDown(key);
        Frame();
        Feed.KeyUp(key);
        Frame();
        Seconds(settle);
    }

    /// <summary>Holds a key down for a while.</summary>
    public void Hold(Key key, float seconds)
    {
        Feed.KeyDown(key);
        Seconds(seconds);
        Feed.KeyUp(key);
        Frame();
    }

    /// <summary>Goes to the thing, turns onto it until its prompt shows, and presses Interact.</summary>
    public void Use(InteractiveItem item, float settle = Settle)
    {
        Reach(item);
        Press(Key.E, settle);
    }

    /// <summary>Moves the pointer onto the middle of an element on screen and clicks it; fails when it is not shown.</summary>
    public void Click(SceneObject element)
    {
        if (!element.ActiveInHierarchy)
        {
            throw Fail($"{element.Name} is not on screen to be clicked");
        }

        Point(element);
        Feed.MouseDown(MouseButton.Left);
        Frame();
        Feed.MouseUp(MouseButton.Left);
        Frame();
        Seconds(Settle);
    }

    /// <summary>Moves the pointer onto the middle of an element on screen, as a hand on the mouse would.</summary>
    public void Point(SceneObject element)
    {
        var box = UiRect.BoxOf(element);
        float scale = World.Platform.CurrentResolution.Height / UiCanvas.ReferenceHeight;
        var at = new Vector2(box.MidX, box.MidY) * scale;
        Feed.MouseMotion(at - World.Input.Mouse.Position, at);
        Frame();
    }
}
