using Quillmere.Content.Records;
using Quillmere.Content.Screens.Flow;
using Quillmere.Engine;
using Quillmere.Game.Herbarium;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Flow;
using Quillmere.Game.Screens.Hud;

namespace Quillmere.Runner.Tour;

/// <summary>
/// What the screens whose caller fills them show in the tour: the game's own things, set through each screen's own
/// entry point as play would set them, and when a screen that comes in over time has come in far enough to be seen.
/// </summary>
internal static class ScreenSamples
{
    /// <summary>Gives a screen, or a screen that holds the subject, what its caller would give it as it shows.</summary>
    public static void Fill(UIScreen screen, World world)
    {
        switch (screen)
        {
            case UIHoldingPanel holding when Pickup(world, withText: false) is { } pickup:
                holding.SetPickup(pickup);
                break;
            case UIChapterPanel chapter:
                chapter.SetChapterConfig(ChapterRecords.Gatehouse);
                break;
            case UIHerbariumUpdatedPanel updated:
                updated.ShowBookAnimation(2);
                break;
            case UIInspectorScreen inspector when (Pickup(world, withText: true) ?? Pickup(world, withText: false)) is { } examined:
                inspector.SetInteractiveItem(examined);
                break;
            case UIHerbariumOverlay overlay:
                overlay.ShowHerbariumUI();
                overlay.TxtKeyLabel?.SetTextId(KeyRecords.All.First().KeyLabelText);
                break;
            case UILoadingScreen loading when loading.ImgsLoadingScreen.Count > 0:
                loading.ImgsLoadingScreen[0].SetActive(true);
                break;
        }
    }

    /// <summary>Takes away what <see cref="Fill"/> put in that the screen would not take away itself.</summary>
    public static void Empty(UIScreen screen)
    {
        if (screen is UILoadingScreen loading && loading.ImgsLoadingScreen.Count > 0)
        {
            loading.ImgsLoadingScreen[0].SetActive(false);
        }
    }

    /// <summary>False while a screen that comes in over time shows too little of itself to be judged.</summary>
    public static bool HasComeIn(UIScreen screen) => screen switch
    {
        UIGameIntroScreen intro => intro.TextAnimation is not { } caption || caption.CurrentValue >= IntroBuilder.CaptionRise,
        UICreditsScreen credits => credits.ScrollRectScreen is not { } list || list.IsShowing,
        _ => true,
    };

    /// <summary>Brings a rolling list to where it shows its words: the credits a third of the way through their roll.</summary>
    public static void Pose(UIScreen screen)
    {
        if (screen is UICreditsScreen { CreditsScrollRect: { } roll })
        {
            roll.VerticalPosition = 0.66f;
        }
    }

    private static PickupInteractable? Pickup(World world, bool withText) =>
        world.FindAll<PickupInteractable>().FirstOrDefault(p => p.PickupNameLocalised != "Pickup" && (!withText || !string.IsNullOrEmpty(p.ClueTextOverlay)));
}
