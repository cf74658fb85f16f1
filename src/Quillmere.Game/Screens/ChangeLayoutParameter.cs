using System.Numerics;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;

namespace Quillmere.Game.Screens;

/// <summary>Gives the grid layout beside it its cell size and gap when created, so one grid prefab serves several pages.</summary>
public class ChangeLayoutParameter : Component
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    protected override void OnCreate()
    {
        if (Object.GetComponent<UiGridLayout>() is { } grid)
        {
            grid.CellSize = CellSize;
            grid.Gap = Spacing;
            grid.MarkForRebuild();
        }
    }
}
