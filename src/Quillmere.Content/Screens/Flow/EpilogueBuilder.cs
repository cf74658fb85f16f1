/*
 * Lays the paper, then the caption layer, and hands the caption and its fade to the screen
 * component already on the object.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Screens.Flow;

namespace Quillmere.Content.Screens.Flow;

/// <summary>Builds the ending scene's opening: "a year later" and Vessa's few lines, on a sheet of the book's paper.</summary>
public static class EpilogueBuilder
{
    public const float CaptionTime = 7f;
    /// <summary>
    /// A share of CaptionTime, not seconds: 0.2 of 7 s gives a 1.4 s fade-in, then a 5.6 s hold.
    /// </summary>
    public const float CaptionRise = 0.2f;

    public static UIEpilogueScreen Build(SceneObject screenObject)
    {
        var epilogue = screenObject.GetComponent<UIEpilogueScreen>()!;
        FlowLook.Sheet(screenObject, 43);
        var caption = FlowLook.Layer(screenObject, "OneYearLater");
        FlowLook.Text(caption, "Dateline", "EPILOGUE_DATELINE", FlowLook.Dateline, new Vector2(0.5f), new Vector2(720, 30), new Vector2(0, -60));
        FlowLook.Text(caption, "Line", "EPILOGUE_TEXT", FlowLook.Passage, new Vector2(0.5f), new Vector2(720, 110), new Vector2(0, 20));
        epilogue.TxtOneYearLater = caption;
        // Fade drives the group that Layer created at alpha 0, so the caption starts out
        // invisible.
        epilogue.EpilogueAnimation = FlowLook.Fade(caption, CaptionTime, CaptionRise);
        return epilogue;
    }
}
