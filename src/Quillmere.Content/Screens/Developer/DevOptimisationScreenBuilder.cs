/*
 * Builds the rendering settings screen and wires each control to the screen component that acts on
 * it. Build creates the screen and its card, then fills two columns through a Form each. Form
 * makes a row from the DevRows builders, sets its name and range, subscribes the screen's handler
 * and returns the control for Build to store on the screen. Both forms add their rows to the
 * screen's one navigation list, so the order of the calls is also the order of navigation.
 */
using System.Numerics;
using Quillmere.Content.Screens.Menus;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Developer.Screens;
using Quillmere.Game.Screens;

namespace Quillmere.Content.Screens.Developer;

/// <summary>
/// Builds the optimisation screen: a card down the right of the screen, so the picture it changes stays in view, with
/// one row for each rendering setting in two columns and Back at its foot.
/// </summary>
public static class DevOptimisationScreenBuilder
{
    /// <summary>
    /// Two rows of 400 and three gaps of 20 make exactly 860: left edge, middle and right edge.
    /// Change one of these widths and the others must follow.
    /// </summary>
    public const float CardWidth = 860f;
    public const float RowWidth = 400f;
    public const float ColumnGap = 20f;

    public static UIDevOptimisationScreen Build(SceneObject canvas)
    {
        var screen = canvas.World.CreateObject("OptimisationScreen", canvas);
        screen.AddComponent<UiRect>(r => r.Stretch());
        var o = screen.AddComponent<UIDevOptimisationScreen>(s => s.FadeSpeed = 0.25f);
        // The height is zero because the anchors set just below run from the top of the screen to
        // the bottom; the right-hand pivot keeps the card against the right edge.
        var card = DevLook.Box(screen, "Card", new Vector2(1f, 0f), new Vector2(CardWidth, 0), new Vector2(0, 0), new Vector2(1f, 0f));
        var cardRect = card.GetComponent<UiRect>()!;
        (cardRect.AnchorMin, cardRect.AnchorMax) = (new Vector2(1f, 0f), new Vector2(1f, 1f));
        card.AddComponent<UiImage>(i => i.Painter = DevLook.Sheet);
        DevLook.Box(card, "Heading", new Vector2(0.5f, 0f), new Vector2(RowWidth, 30), new Vector2(0, 10), new Vector2(0.5f, 0f))
            .AddComponent<UiLabel>(l => (l.Text, l.Style) = ("Rendering settings", DevLook.Heading with { Size = 18f }));

        // A single navigation column covers both columns on the card: the left one is passed
        // through from top to bottom, then the right.
        var grid = card.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 1);
        var form = new Form(Column(card, ColumnGap), o.NavigationButtons);

        form.Heading("Shadows");
        (o.ShadowDistanceSlider, o.TxtShadowDistanceValue) = form.Slider("Shadow distance", 0f, 300f, false, o.OnShadowDistanceChanged);
        // Dropdowns get a name and a handler here but no options.
        o.ShadowResolutionDropdown = form.Dropdown("Shadow resolution", o.OnShadowResolutionChanged);
        o.ShadowsDropdown = form.Dropdown("Shadows", o.OnShadowsChanged);
        o.LightToggle = form.Toggle("Sun", o.OnLightsToggled);
        form.Heading("Camera");
        (o.FarClippingPlaneSlider, o.TxtFarClippingPlaneValue) = form.Slider("Far clip plane", 20f, 1500f, true, o.OnFarClippingPlaneChanged);
        o.DepthTextureDropdown = form.Dropdown("Depth texture", o.OnDepthTextureChanged);
        o.VsyncDropdown = form.Dropdown("Vertical sync", o.OnVsyncChanged);
        form.Heading("Effects");
        o.AntiAliasingToggle = form.Toggle("Edge smoothing", o.OnAntiAliasingToggled);
        o.PostProcessingToggle = form.Toggle("Finishing passes", o.OnPostProcessingToggled);
        o.VolumetricCameraToggle = form.Toggle("Light shafts", o.OnVolumetricCameraToggled);
        o.FogToggle = form.Toggle("Haze", o.OnFogToggled);
        o.PpVignetteToggle = form.Toggle("Vignette", o.OnVignetteToggled);
        o.PpBloomToggle = form.Toggle("Bloom", o.OnBloomToggled);
        o.PpColourGradingToggle = form.Toggle("Tone grade", o.OnColourGradingToggled);
        o.PpOutlineToggle = form.Toggle("Item outline", o.OnOutlineToggled);
        // The second column starts at 440, past the edge gap, the first column and the middle gap,
        // and ends at 840. Reusing the same button list continues the navigation order.
        form = new Form(Column(card, (2 * ColumnGap) + RowWidth), o.NavigationButtons);
        form.Heading("Levels of detail");
        (o.LodBiasSlider, o.TxtLodBiasValue) = form.Slider("Detail bias", 0.1f, 4f, false, o.OnLODBiasChanged);
        (o.MaxLODLevelSlider, o.TxtMaxLODLevelValue) = form.Slider("Coarsest level first", 0f, 3f, true, o.OnMaxLODLevelChanged);
        o.PropLODToggle = form.Toggle("Prop levels", o.OnPropLODToggled);
        (o.PropLODDistanceSlider, o.TxtPropLODDistanceValue) = form.Slider("Prop level size", 0.1f, 2f, false, o.OnPropLODDistanceChanged);
        o.FoliageLODToggle = form.Toggle("Foliage levels", o.OnFoliageLODToggled);
        (o.FoliageLODDistanceSlider, o.TxtFoliageLodDistanceValue) = form.Slider("Foliage level size", 0.1f, 3f, false, o.OnFoliageLODDistanceChanged);
        o.FoliageToggle = form.Toggle("Foliage", o.OnFoliageToggled);
        o.DefaultMaterialsToggle = form.Toggle("One plain material", o.OnDefaultMaterialsToggled);

        o.NavigationGrid = grid;
        var back = MenuLook.Button(card, "Back", "MENU_BACK");
        // Hangs from the foot of the card by its own bottom edge, 16 units up. Back is not added
        // to the navigation list here, unlike the setting rows.
        back.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 1f), new Vector2(MenuLook.ButtonWidth, MenuLook.ButtonHeight), new Vector2(0, -16), new Vector2(0.5f, 1f));
        back.ButtonClick = _ => o.OnBackClicked();
        back.PlaysClick = false;
        return o;
    }

    private static SceneObject Column(SceneObject card, float left)
    {
        // The heading takes the card from 10 to 40, so rows starting at 46 clear it by 6. The
        // height of 10 is only a start, since the layout fits itself to its rows.
        var rows = DevLook.Box(card, "Rows", Vector2.Zero, new Vector2(RowWidth, 10), new Vector2(left, 46), Vector2.Zero);
        rows.AddComponent<UiVerticalLayout>(l => (l.Spacing, l.FitContent, l.StretchChildren) = (DevLook.RowSpacing, true, true));
        return rows;
    }

    /// <summary>Rows of a form: each a setting panel the grid moves through, its control on the right.</summary>
    private sealed class Form(SceneObject rows, List<SceneObject> buttons)
    {
        /// <summary>
        /// A heading row is not put in the button list, so navigation passes over it.
        /// </summary>
        public void Heading(string text)
        {
            var row = rows.CreateChild(text);
            row.AddComponent<UiRect>(r => r.Place(Vector2.Zero, new Vector2(RowWidth, DevLook.RowHeight)));
            DevLook.Label(row, "Text", text, DevLook.Heading).RectTransform.Stretch(4, 8, 4, 0);
        }

        public (UiSlider, UiLabel) Slider(string name, float min, float max, bool whole, Action<float> changed)
        {
            var row = rows.CreateChild(name);
            DevRows.BuildSlider(row);
            // BuildSlider leaves this component on the row, holding the slider and both labels, so
            // it must run first.
            var config = row.GetComponent<Game.Developer.Panel.FloatValueConfig>()!;
            config.NameDisplay!.Text = name;
            // A whole-number slider moves by 1, others by a fortieth of their range: 0 to 300
            // gives steps of 7.5. The range is set before the handler is subscribed, so setting it
            // up cannot call the screen.
            var slider = config.Slider!;
            (slider.Min, slider.Max, slider.WholeNumbers, slider.Step) = (min, max, whole, whole ? 1f : (max - min) / 40f);
            slider.Changed += changed;
            Panel(row, slider);
            return (slider, config.ValueDisplay!);
        }

        public UiDropdown Dropdown(string name, Action<int> changed)
        {
            var row = rows.CreateChild(name);
            DevRows.BuildDropDown(row);
            // The row also holds the dropdown's own caption label, so the name label is picked by
            // its object name. First throws if DevRows stops calling it "Label".
            row.GetComponentsInChildren<UiLabel>(includeInactive: true).First(l => l.Object.Name == "Label").Text = name;
            var dropdown = row.GetComponentInChildren<UiDropdown>(includeInactive: true)!;
            dropdown.Changed += changed;
            Panel(row, dropdown);
            return dropdown;
        }

        public UiToggle Toggle(string name, Action<bool> changed)
        {
            var row = rows.CreateChild(name);
            DevRows.BuildToggle(row);
            // A toggle row has just one label, so the first found is the name.
            row.GetComponentsInChildren<UiLabel>(includeInactive: true).First().Text = name;
            // The toggle sits on the row itself, whereas the dropdown is on a child and has to be
            // searched for.
            var toggle = row.GetComponent<UiToggle>()!;
            toggle.Changed += changed;
            Panel(row, toggle);
            return toggle;
        }

        private void Panel(SceneObject row, UiSelectable control)
        {
            // No click action is set: a setting reaches the screen through its control's own
            // Changed event.
            row.AddComponent<UINavigationButton>(n => n.InteractiveElement = control);
            buttons.Add(row);
        }
    }
}
