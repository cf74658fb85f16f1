using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Screens.Flow;

/// <summary>Builds the closing note of a shortened build: a card that thanks the player before the title returns.</summary>
public static class EndOfDemoBuilder
{
    public static UIEndOfDemoScreen Build(SceneObject screenObject)
    {
        var screen = screenObject.GetComponent<UIEndOfDemoScreen>()!;
        FlowLook.Sheet(screenObject, 47, 0.15f);
        var card = MenuLook.Card(screenObject, "Card", new Vector2(0.5f), new Vector2(520, 260), seed: 53).Object;
        MenuLook.ScreenHeading(card, "END_OF_DEMO_TITLE", 34, 460);
        MenuLook.Text(card, "Message", "END_OF_DEMO_TEXT", MenuLook.Body, new Vector2(0.5f, 0f), new Vector2(440, 100), new Vector2(0, 116), new Vector2(0.5f, 0f));
        return screen;
    }
}
