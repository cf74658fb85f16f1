using Quillmere.Engine.Scenes;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Herbarium;

/// <summary>Base of every page of the book: a screen that shows and hides at once and rebuilds its look each time it is shown.</summary>
public class UIHerbariumPage : UIScreen
{
    public UIHerbariumPage()
    {
        AnimationMode = AnimationType.None;
        HideAtStart = false;
    }

    /// <summary>Left for pages that need it; none does yet.</summary>
    public virtual void Refresh()
    {
    }

    /// <summary>Writes a text id to a label that may be missing from a page's template.</summary>
    protected static void SetText(GameText? label, string textId) => label?.SetTextId(textId);

    protected static void SetShown(Component? part, bool shown) => part?.Object.SetActive(shown);

    protected static void SetShown(SceneObject? part, bool shown) => part?.SetActive(shown);
}

/// <summary>The page after the cover, with the book's plate and name.</summary>
public sealed class UIFrontCover : UIHerbariumPage;

/// <summary>The title page that opens the plant section.</summary>
public sealed class UIPlantIndexTitleScreen : UIHerbariumPage;
