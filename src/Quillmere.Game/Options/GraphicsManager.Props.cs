using Quillmere.Engine.Graphics;
using Quillmere.Engine.Scenes;
using Quillmere.Game.Effects;

namespace Quillmere.Game.Options;

/// <summary>Authoring steps that set up the level of detail of every prop and foliage generator in the loaded scenes.</summary>
public sealed partial class GraphicsManager
{
    public void ConfigurePropLODs()
    {
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            prop.ConfigureLODs(PropLodSize, PropLodFadeTransitionWidth, PropLodScreenRelativeTransitionHeight);
        }
    }

    public void UpdatePropLODScales()
    {
        foreach (var prop in World.FindAll<PropLODConfigurator>())
        {
            prop.UpdateLODScale(PropLodSize);
        }
    }

    public void UpdateFoliageLODScales()
    {
        foreach (var generator in World.FindAll<IFoliageLodScaling>())
        {
            generator.UpdateLODScale(FoliageLODSize);
        }
    }

    /// <summary>Gives a prop a configurator and a level-of-detail group where it lacks them, set up with the defaults.</summary>
    public static void AddPropLODToObject(SceneObject prop)
    {
        var configurator = prop.GetComponent<PropLODConfigurator>() ?? prop.AddComponent<PropLODConfigurator>();
        if (prop.GetComponent<LodGroup>() is null)
        {
            prop.AddComponent<LodGroup>();
        }

        configurator.ConfigureLODs(DefaultPropLodSize, DefaultPropLodFadeTransitionWidth, DefaultPropLodScreenRelativeTransitionHeight);
    }
}
