using System.Globalization;
using Quillmere.Engine.Scenes;
using Quillmere.Engine.Ui;
using Quillmere.Game.Localisation;
using Quillmere.Game.Plants;

namespace Quillmere.Game.Herbarium;

/// <summary>One entry of the index: a name and the page number it jumps to.</summary>
public sealed class UIIndexPageBox : Component
{
    public GameText? TxtName { get; set; }

    public UiLabel? TxtPageNumber { get; set; }

    public PlantConfig? PlantConfig { get; private set; }

    public int PageIndex { get; private set; }

    /// <summary>The text id of the entry's name.</summary>
    public string NameId { get; private set; } = "";

    /// <summary>False while the entry's plant is not yet available.</summary>
    public bool IsShown { get; private set; } = true;

    public void Initialise(string textId, int pageNumber)
    {
        PageIndex = pageNumber;
        NameId = textId;
        TxtName?.SetTextId(textId);
        if (TxtPageNumber is { } number)
        {
            number.Text = pageNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Initialise(string indexBlockName, int pageNumber, PlantConfig plantConfig)
    {
        PlantConfig = plantConfig;
        Initialise(indexBlockName, pageNumber);
        Refresh();
    }

    public void Refresh()
    {
        if (PlantConfig is not { } plant)
        {
            return;
        }

        IsShown = PlantManager.IsValid && PlantManager.Instance?.HasUnlockedPlant(plant) == true;
        TxtName?.Object.SetActive(IsShown);
        TxtPageNumber?.Object.SetActive(IsShown);
    }
}
