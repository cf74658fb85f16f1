using System.Numerics;
using Quillmere.Content.Pictures;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Screens;
using SkiaSharp;

namespace Quillmere.Content.Screens.Flow;

/// <summary>
/// Builds the loading screen: the book's paper over everything with a red-ink line naming where the load goes, and,
/// while a game is being left, plates of the twelve plants in turn, each on its sheet of paper with its Latin name.
/// </summary>
public static class LoadingScreenBuilder
{
    /// <summary>Real seconds each plate shows.</summary>
    public const float PictureTime = 3f;

    /// <summary>
    /// The plate's height: short enough to leave the band at the top of the screen, where an achievement's notice
    /// comes in, clear at every width down to 4:3.
    /// </summary>
    public const float PlateHeight = 440f;

    public const int PaperSeed = 31;
    public const float PaperShade = 0.2f;

    public const string TitleTextId = "LOADING_TITLE";

    private static readonly Dictionary<TextLanguage, GameTextCollection?> StoredWords = [];
    public const string EstateTextId = "LOADING_ESTATE";

    /// <summary>How far above the screen's foot the destination line's middle sits.</summary>
    private const float CaptionRise = 44f;

    private const float PlateShadow = 30f;

    public static UILoadingScreen Build(SceneObject canvas, bool hideAtStart)
    {
        var o = MenuLook.Box(canvas, "LoadingScreen", Vector2.Zero, Vector2.Zero);
        o.GetComponent<UiRect>()!.Stretch();
        Ground(o);
        var destination = Destination(o, hideAtStart ? EstateTextId : TitleTextId);
        var panel = MenuLook.Box(o, "LoadingImages", Vector2.Zero, Vector2.Zero);
        panel.GetComponent<UiRect>()!.Stretch();
        var images = Botanicals.Plants.Select(p => Picture(panel, p)).ToList();
        var panelScreen = panel.AddComponent<UIScreen>(s => (s.AnimationMode, s.HideAtStart) = (UIScreen.AnimationType.None, true));
        return o.AddComponent<UILoadingScreen>(s =>
        {
            (s.HideAtStart, s.FadeSpeed) = (hideAtStart, 0.5f);
            s.LoadingImagePanel = panelScreen;
            s.ImgsLoadingScreen = images;
            s.AnimationTime = PictureTime;
            (s.Destination, s.TitleTextId, s.EstateTextId) = (destination, TitleTextId, EstateTextId);
        });
    }

    /// <summary>The paper the loading screen stands on, which the splash stands on too so that one hands over to the other unseen.</summary>
    public static UiImage Ground(SceneObject parent) => FlowLook.Sheet(parent, PaperSeed, PaperShade);

    /// <summary>The red-ink line at the foot of the screen, with a rule above it, naming where the load goes.</summary>
    public static GameText Destination(SceneObject parent, string textId, bool rule = true)
    {
        if (rule)
        {
            MenuLook.Rule(parent, new Vector2(0.5f, 1f), 240f, new Vector2(0, -CaptionRise - DecorativeRule.Height - 6));
        }

        return FlowLook.Text(parent, "Destination", textId, CaptionStyle, new Vector2(0.5f, 1f), new Vector2(720, 32), new Vector2(0, -CaptionRise + 16));
    }

    /// <summary>The same line as a bare label, for the loading scene, which has no texts of its own and is handed its words.</summary>
    public static UiLabel DestinationLabel(SceneObject parent)
    {
        var o = Hud.HudLook.Box(parent, "Destination", new Vector2(0.5f, 1f), new Vector2(720, 32), new Vector2(0, -CaptionRise + 16), new Vector2(0.5f));
        return o.AddComponent<UiLabel>(l => (l.Style, l.VerticalAlignment) = (CaptionStyle, UiVerticalAlignment.Middle));
    }

    private static Engine.Text.TextStyle CaptionStyle => FlowLook.Dateline with { Size = 20f };

    /// <summary>The loading scene's own plates: the same pictures, cycled by the scene's worker.</summary>
    public static List<SceneObject> Pictures(SceneObject parent) => [.. Botanicals.Plants.Select(p => Picture(parent, p))];

    /// <summary>
    /// The language the player chose and its words: the text manager's where a scene has one, else, in the loading
    /// scene, which has no texts of its own, the choice the game stored.
    /// </summary>
    private static (TextLanguage Language, Func<string, string> Texts) ChosenWords(Engine.World world)
    {
        if (LocalisationManager.IsValid && LocalisationManager.Instance is { } manager)
        {
            return (manager.CurrentLanguage, manager.GetText);
        }

        var language = TextLanguages.TryParse(world.Platform.Settings.GetString(LocalisationManager.LANGUAGE_KEY), out var stored) ? stored : TextLanguage.English;
        GameTextCollection? words;
        lock (StoredWords)
        {
            if (!StoredWords.TryGetValue(language, out words))
            {
                words = LocalisationManager.LoadTextForLanguage(language) ?? LocalisationManager.LoadTextForLanguage(TextLanguage.English);
                StoredWords[language] = words;
            }
        }

        return (words?.Language ?? TextLanguage.English, id => words?.GetText(id) ?? id);
    }

    private static SceneObject Picture(SceneObject parent, PlantPuzzle plant)
    {
        float width = PlateHeight * Plate.Width / Plate.Height;
        var o = MenuLook.Box(parent, "Plate " + plant, new Vector2(0.5f), new Vector2(width, PlateHeight), pivot: new Vector2(0.5f));
        o.AddComponent<UiImage>(i => (i.Overdraw, i.Painter) = (PlateShadow, PaintCache.Of(
            (c, b) =>
            {
                using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 0x60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
                c.DrawRect(new SKRect(b.Left + 4, b.Top + 8, b.Right + 4, b.Bottom + 8), shadow);
                // At this size the plate's small figure numbers would be unreadable specks.
                var (language, texts) = ChosenWords(o.World);
                PaintedType.PaintIn(language, () => Plate.Draw(c, b, plant, figureNumbers: false, texts: texts));
            },
            PlateShadow)));
        o.SetActive(false);
        return o;
    }
}
