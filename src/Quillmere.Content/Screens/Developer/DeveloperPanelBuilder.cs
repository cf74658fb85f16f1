#if !KESTRANE_RELEASE
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer.Panel;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// Builds the developer panel of a scene: a sheet of paper down the left of the screen with the tab list on its
/// left and the active tab's page beside it, over everything else, and the small corner button that opens it.
/// </summary>
public static class DeveloperPanelBuilder
{
    public const int SortOrder = 900;
    public const float SheetWidth = 640f;
    public const float TabWidth = 130f;
    public const float Margin = 12f;

    /// <summary>The settings every scene's panel takes: the edge swipe, which on a desktop works beside the key.</summary>
    public static DeveloperPanelSettings Settings { get; } = new() { TriggerOption = DevPanelTriggerOption.SwipeController };

    /// <summary>Builds the panel first in the scene, so that it is there when the scene's managers are created.</summary>
    public static DeveloperPanel Build(Scene scene)
    {
        DeveloperPanel.Settings = Settings;
        var root = scene.CreateObject("DeveloperPanel");
        var canvas = root.AddComponent<UiCanvas>(c => c.SortOrder = SortOrder);
        var content = root.CreateChild("Content");
        content.AddComponent<UiRect>(r => r.Stretch());
        var group = content.AddComponent<UiGroup>();
        var sheet = DevLook.Box(content, "Sheet", Vector2.Zero, new Vector2(SheetWidth, 0));
        var sheetRect = sheet.GetComponent<UiRect>()!;
        (sheetRect.AnchorMin, sheetRect.AnchorMax, sheetRect.Pivot, sheetRect.Position) = (Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        sheet.AddComponent<UiImage>(i => i.Painter = DevLook.Sheet);

        var header = DevLook.Box(sheet, "Tabs", Vector2.Zero, new Vector2(TabWidth, 10), new Vector2(Margin, Margin), Vector2.Zero);
        header.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent, l.StretchChildren) = (DevLook.RowSpacing, true, true));
        var pages = DevLook.Box(sheet, "Pages", Vector2.Zero, Vector2.Zero);
        pages.GetComponent<UiRect>()!.Stretch(TabWidth + (2 * Margin), Margin, Margin, Margin);

        var tabs = root.AddComponent<DebugTabController>(t => t.HeaderRow = header);
        var facility = root.AddComponent<DebugPanel>(f => (f.Canvas, f.ContentGroup, f.TabController) = (canvas, group, tabs));

        // The debug panel's own pages come first, then the game's.
        var information = Page(pages, header, "SystemInformation", "System");
        facility.SystemInformation = information.Object.AddComponent<SystemInformation>(s => s.View = Monospace(information.Content.Object));
        var options = Page(pages, header, "Options", "Options");
        facility.Options = options.Object.AddComponent<DebugOptions>(o => (o.Container, o.ButtonTemplate) = (options.Content.Object, DevRows.Button));
        var console = ConsolePage(root, pages, header);
        facility.Console = console;
        var profiler = Page(pages, header, "Profiler", "Profiler");

        // Only the active tab's page is on, so what must follow the game all the time lives on the panel itself.
        root.AddComponent<ProfilerView>(p => p.View = Monospace(profiler.Content.Object));
        facility.OwnTabs = [.. new[] { information.Object, options.Object, console.Page!, profiler.Object }.Select(o => o.GetComponent<DebugPanelTab>()!)];

        var trigger = DevLook.Box(root, "Trigger", new Vector2(0f, 1f), new Vector2(10, 10), pivot: new Vector2(0f, 1f));
        facility.Trigger = trigger.AddComponent<UiButton>();
        trigger.AddComponent<UiImage>(i => i.Painter = (c, b) => DevLook.ButtonFace(c, b, UiState.Normal, chosen: true));

        var panel = root.AddComponent<DeveloperPanel>(p =>
        {
            p.Facility = facility;
            (p.ButtonTemplate, p.TextDisplayTemplate, p.SliderTemplate) = (DevRows.Button, DevRows.Text, DevRows.Slider);
            (p.DropDownTemplate, p.ToggleValueTemplate) = (DevRows.DropDown, DevRows.Toggle);
            (p.LogFilterScrollRectTemplate, p.LogFilterOptionTemplate) = (DevRows.LogFilterList, DevRows.LogFilterOption);
            p.ScenesTabController = Custom<ScenesTabController>(pages, header, "Scenes", "Scenes");
            p.CheatsTabController = Custom<CheatsTabController>(pages, header, "Cheats", "Cheats");
            p.TeleportTabController = Custom<TeleportTabController>(pages, header, "Teleport", "Teleport");
            p.LoadTabController = Custom<LoadTabController>(pages, header, "Load", "Load");
            p.LanguagesTabController = Custom<LanguagesTabController>(pages, header, "Languages", "Languages");
            p.CapturingTabController = Custom<CapturingTabController>(pages, header, "Capturing", "Capturing");
        });
        DeveloperTabsContent.Fill(panel);
        return panel;
    }

    private static T Custom<T>(SceneObject pages, SceneObject header, string key, string title)
        where T : BaseTabController, new()
    {
        var page = Page(pages, header, key, title);
        return page.Object.AddComponent<T>(c => c.Container = page.Content);
    }

    /// <summary>A page that scrolls its column of rows, with its button in the tab list.</summary>
    private static (SceneObject Object, UiRect Content) Page(SceneObject pages, SceneObject header, string key, string title)
    {
        var page = DevLook.Box(pages, key, Vector2.Zero, Vector2.Zero);
        var viewRect = page.GetComponent<UiRect>()!.Stretch();
        viewRect.ClipsChildren = true;
        var rows = DevLook.Box(page, "Rows", new Vector2(0f, 0f), new Vector2(0, 10), pivot: Vector2.Zero);
        var rowsRect = rows.GetComponent<UiRect>()!;
        (rowsRect.AnchorMin, rowsRect.AnchorMax) = (Vector2.Zero, new Vector2(1f, 0f));
        rows.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent, l.StretchChildren) = (DevLook.RowSpacing, true, true));
        page.AddComponent<UiScrollView>(v => (v.Viewport, v.Content, v.WheelStep) = (viewRect, rowsRect, 60f));

        var button = DevRows.MakeButton(header.CreateChild(key), "Label", title);
        page.AddComponent<DebugPanelTab>(t => (t.Key, t.Header, t.Page) = (key, button, page));

        // The open tab's button stays marked.
        button.Object.GetComponent<UiImage>()!.Painter = (c, b) => DevLook.ButtonFace(c, b, button.State, chosen: page.ActiveSelf);
        return (page, rowsRect);
    }

    private static DebugConsole ConsolePage(SceneObject root, SceneObject pages, SceneObject header)
    {
        var page = Page(pages, header, "Console", "Console");
        DevRows.MakeButton(page.Content.Object.CreateChild("Filters"), "Label", "Filters").Object.AddComponent<DeveloperPanelFilterButton>();
        var view = Monospace(page.Content.Object);
        return root.AddComponent<DebugConsole>(c => (c.View, c.Page) = (view, page.Object));
    }

    /// <summary>A label that grows with its text, in a face that keeps columns straight.</summary>
    private static UiLabel Monospace(SceneObject content)
    {
        var o = DevLook.Box(content, "Text", Vector2.Zero, new Vector2(300, 20), pivot: Vector2.Zero);
        return o.AddComponent<UiLabel>(l => (l.Style, l.FitHeight) = (DevLook.Mono, true));
    }
}
#endif
