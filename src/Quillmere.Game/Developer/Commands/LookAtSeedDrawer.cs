using Quillmere.Engine;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Developer.Commands;

/// <summary>Looks at the drawer holding a plant's seeds in the library of the potting bench nearest the player.</summary>
public sealed class LookAtSeedDrawer : LookCommand
{
    [SceneReference]
    public PlantConfig? PlantConfig { get; set; }

    protected override SceneObject? FindTarget()
    {
        if (PlayerAim.PlayerPosition is not { } player || PottingBenches.Nearest(World, player) is not { } bench)
        {
            return null;
        }

        var drawer = PlantConfig is null ? null : bench.SeedLibrary?.GetSeedDrawer(PlantConfig);
        if (drawer is null)
        {
            Log.Error($"The bench's seed library has no drawer of {PlantConfig?.ToString() ?? "an unset plant"} to look at.", this);
        }

        return drawer?.Object;
    }
}
