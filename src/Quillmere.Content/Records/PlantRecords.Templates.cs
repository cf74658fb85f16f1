using Quillmere.Content.Flora.Plants;
using Quillmere.Engine.Scenes;

namespace Quillmere.Content.Records;

/// <summary>Where each plant record finds the object a pot grows for it.</summary>
public static partial class PlantRecords
{
    private static Template? TemplateFor(PlantPuzzle plant) => PlantModels.Template(plant);
}
