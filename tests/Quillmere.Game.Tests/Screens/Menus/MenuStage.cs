using Quillmere.Engine.Input;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Core;
using Quillmere.Game.Flow;
using Quillmere.Game.Saving;
using Quillmere.Game.Screens;

namespace Quillmere.Game.Tests.Screens.Menus;

/// <summary>
/// The screen stage with a game state and saving, and a plain way to give a screen a column of buttons; the save
/// file is written before the managers start when a test asks for one.
/// </summary>
internal sealed class MenuStage : IDisposable
{
    public MenuStage(string? saveJson = null, bool ending = false)
    {
        GameStatics.Reset();
        Stage = new ScreenStage();
        if (saveJson is not null)
        {
            string folder = Path.Combine(Stage.World.Platform.Data.Path, "SaveFiles");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, SaveManager.SAVE_FILE_NAME), saveJson);
        }

        var managers = World.CreateObject("managers");
        Save = managers.AddComponent<SaveManager>();
        Game = managers.AddComponent<GameManager>(g => (g.IsTitleScene, g.IsEndingScene) = (false, ending));
        Stage.Step();
    }

    public ScreenStage Stage { get; }

    public Engine.World World => Stage.World;

    public UIManager Ui => Stage.Manager;

    public SaveManager Save { get; }

    public GameManager Game { get; }

    /// <summary>A screen with one column of buttons named as given, its grid and its button list set before it is created.</summary>
    public T Screen<T>(string name, string[] buttons, Action<T, Dictionary<string, SceneObject>>? configure = null)
        where T : UIScreen, new()
    {
        var made = new Dictionary<string, SceneObject>();
        return Stage.Screen<T>(name, 0.25f, s =>
        {
            var column = World.CreateObject("column", s.Object);
            column.AddComponent<UiRect>(r => r.Stretch());
            column.AddComponent<UiVerticalLayout>();
            var grid = column.AddComponent<UIButtonGridNavigation>(g => g.ColumnCount = 1);
            foreach (string button in buttons)
            {
                var o = Stage.Box(button, 0, 0, 200, 40, column);
                o.AddComponent<UiButton>();
                o.AddComponent<UINavigationButton>();
                made[button] = o;
            }

            if (s is UINavigationGridScreen gridScreen)
            {
                (gridScreen.NavigationButtons, gridScreen.NavigationGrid) = ([.. made.Values], grid);
            }

            configure?.Invoke(s, made);
        });
    }

    public void Tap(Key key) => Stage.Tap(key);

    public void Seconds(float seconds) => Stage.Steps((int)MathF.Round(seconds * 60f));

    public void Dispose()
    {
        Stage.Dispose();
        GameStatics.Reset();
    }
}
