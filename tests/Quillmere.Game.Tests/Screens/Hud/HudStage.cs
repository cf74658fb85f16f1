/*
 * Sets up a heads-up display that tests can drive through game events or direct calls. The
 * constructor creates the options and device managers first, then the reticle and markers, and
 * hands them to the screen together with its hint and notice panels. It runs one frame before
 * returning. Tests add items with Item, move time with Pass and dispose the stage at the end.
 */
using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Input;
using Quillmere.Game.Options;
using Quillmere.Game.Screens;
using Quillmere.Game.Screens.Hud;

namespace Quillmere.Game.Tests.Screens.Hud;

/// <summary>A screen stage with the options, the prompt icons and a bare heads-up display: a 40-unit reticle, four hints and a pool of markers.</summary>
internal sealed class HudStage : IDisposable
{
    public const float ReticleWidth = 40f;

    public HudStage(int pool = 2)
    {
        var globals = Stage.World.CreateObject("options");
        Options = globals.AddComponent<OptionsManager>();
        // Only the interact action is mapped, with one icon each for keyboard and Xbox pad, so a
        // change of device shows up as a change of icon name.
        Devices = globals.AddComponent<InputDeviceManager>(d => d.IconMapConfig = new IconMappingConfig
        {
            IconMaps =
            [
                new IconMappingConfig.IconMap
                {
                    Type = IconMappingConfig.InputActionType.Interact,
                    Icons = [new(InputDeviceManager.InputDeviceType.MouseAndKeyboard, "key_e"), new(InputDeviceManager.InputDeviceType.Xbox, "pad_south")],
                },
            ],
        });
        // A 40-unit box at (620, 340) has its centre at (640, 360).
        var reticle = Stage.Box("reticle", 620, 340, ReticleWidth, ReticleWidth).AddComponent<UiImage>();
        // ToArray creates the markers once. A lazy sequence would build new ones each time it was
        // walked.
        var markers = Enumerable.Range(0, pool).Select(Marker).ToArray();
        Hud = Stage.Screen<UIGameHudScreen>("hud", configure: h =>
        {
            h.ImgReticle = reticle;
            h.DotPanels = markers;
            h.MovementHintMobile = Stage.Screen<UIScreen>("movement");
            h.OpenHerbariumHintMobile = Stage.Screen<UIScreen>("book hint");
            h.SprintHintMobile = Stage.Screen<UIScreen>("sprint");
            h.DoorUnlockPanel = Stage.Screen<UIScreen>("door");
            h.GatehouseDeliveryPanel = Stage.Screen<UIBellNotificationPanel>("bell", configure: b => (b.GatehouseDeliveryLabel, b.PostHerbariumLabel) = ("gate", "post"));
            h.ChapterPanel = Stage.Screen<UIChapterPanel>("chapter", configure: c => c.TxtNumber = Stage.Box("number", 0, 0, 100, 40).AddComponent<UiLabel>());
            h.HerbariumUpdatedPanel = Stage.Screen<UIHerbariumUpdatedPanel>("updated", configure: u =>
            {
                // The single label has no placeholder, while the other takes the number of plants
                // in place of {0}.
                u.TxtLabel = Stage.Box("updated label", 0, 0, 300, 40).AddComponent<UiLabel>();
                (u.LocalisedLabelSingle, u.LocalisedLabelMultiple) = ("one new plant", "{0} new plants");
            });
        });
        Stage.Step();
    }

    /// <summary>
    /// Field initialisers run before the constructor's body, which already relies on this stage.
    /// </summary>
    public ScreenStage Stage { get; } = new();

    public OptionsManager Options { get; }

    public InputDeviceManager Devices { get; }

    public UIGameHudScreen Hud { get; }

    public UiImage Reticle => Hud.ImgReticle!;

    public bool ReticleShown => Reticle.Object.ActiveSelf;

    public T Item<T>(string name, Action<T>? configure = null)
        where T : Component, new() => Stage.World.CreateObject(name).AddComponent<T>(c => configure?.Invoke(c));

    /// <summary>Lets time pass in tenth-second frames, as the clock takes no long frames.</summary>
    public void Pass(float seconds)
    {
        // Pass(2.3f) runs 23 frames. The small allowance stops rounding errors in the running sum
        // from adding another frame, and a part of a tenth is rounded up to a full frame.
        for (float t = 0; t < seconds - 0.001f; t += 0.1f)
        {
            Stage.Step(0.1f);
        }
    }

    public void Dispose() => Stage.Dispose();

    private UIInteractionIconPanel Marker(int i)
    {
        // The dot and the button image are children of the marker's box but are switched on and
        // off separately.
        var o = Stage.Box("marker " + i, 0, 0, 24, 24);
        var dot = Stage.Box("dot", 0, 0, 8, 8, o).AddComponent<UiImage>();
        var button = Stage.Box("button", 0, 0, 24, 24, o).AddComponent<UiImage>();
        return o.AddComponent<UIInteractionIconPanel>(p => (p.ImgDot, p.ImgButton) = (dot, button));
    }
}
